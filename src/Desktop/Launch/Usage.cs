/*
 * Holds the help text as one string that Program writes as it stands, to the output for a help
 * request or to the error stream below the reason for a refusal.
 */
namespace MergeStation.Desktop.Launch;

/// <summary>The text printed by <c>--help</c> and after a refused command line.</summary>
public static class Usage
{
    /// <summary>
    /// The minimum window size is filled in from WindowSizing, but the option names and the
    /// defaults (30 seconds, seed 1) are typed out, so keep them in step with the parser and
    /// LaunchOptions. The blank line before the closing quotes makes the text end in a newline.
    /// </summary>
    public static readonly string Text = $"""
        Usage: MergeStation [options]

          --lang ko|en        language of the game (default: the system language)
          --data-dir PATH     folder of the save file (also MERGESTATION_DATA_DIR)
          --window WxH        window size in pixels, e.g. 540x960 (at least {Hosting.WindowSizing.MinWidth}x{Hosting.WindowSizing.MinHeight})
          --headless          run without a window on the headless host and print a summary
          --seconds N         with --headless: game seconds to run (default 30)
          --simulate HOURS    play HOURS of calendar time with simulated players on the headless host
          --player NAME       with --simulate: idle, casual or active (several with commas; default all three)
          --seed N            with --simulate: seed of the random draws (default 1)
          --report DIR        with --simulate: write the CSV, the plots and the report page into DIR
          --help              show this text

        Controls: mouse = touch, wheel = scroll, right button or Escape = back, F11 = fullscreen.

        """;
}
