/*
 * Prints two Markdown tables of the same four scenes, first counting whole sprite quads and then
 * only the visible parts of the pictures. Run remembers the by-name choice in a static field,
 * Table starts a new game for each row, and Row attaches a new meter, plays the frames and prints
 * the averages. No meter or host is shared between rows.
 */
using System.Globalization;
using MergeStation.Art;
using MergeStation.Desktop;
using MergeStation.Bench.Scenes;

namespace MergeStation.Bench.Rendering;

/// <summary>
/// Prints the screen areas drawn per frame (see <see cref="DrawAreaMeter"/>) on the station, in the planet combat
/// and in the busiest battle, averaged over two seconds of frames. The figures depend on the game, not the machine.
/// </summary>
public static class DrawAreaReport
{
    private const int Frames = 120;
    private static bool _byName;

    public static int Run(TextWriter output, bool byName = false)
    {
        _byName = byName;
        output.WriteLine("Whole quads:");
        Table(output, null);
        output.WriteLine();
        output.WriteLine("Visible parts (what the renderer draws: bands of each picture, transparent margins and corners left out):");
        // The picture lookup is the only difference between the two tables: with null the meter
        // counts each quad whole.
        Table(output, ArtLibrary.Shared.Sprite);
        return 0;
    }

    private static void Table(TextWriter output, Func<string, ArtImage?>? pictures)
    {
        output.WriteLine("| scene | screen areas per frame | backdrop | missiles (drawn) | explosions (drawn) | everything else |");
        output.WriteLine("|---|---:|---:|---:|---:|---:|");
        // The scene is built as an argument, so its warm-up frames have run before Row attaches
        // the meter and don't enter the average.
        Row(output, pictures, "station, six grade-30 ships", BenchGame.Station());
        Row(output, pictures, "planet combat, six grade-30 ships firing", BenchGame.PlanetCombat());
        Row(output, pictures, "battle, full wave, fleet fire", BenchGame.Battle("fleet"));
        Row(output, pictures, "battle, full wave, ring fire (300 missiles)", BenchGame.Battle("ring"));
    }

    private static void Row(TextWriter output, Func<string, ArtImage?>? pictures, string scene, HeadlessHost host)
    {
        var meter = new DrawAreaMeter(pictures);
        host.Consumer = meter;
        host.RunFrames(Frames);
        string F(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
        string N(double v) => v.ToString("0", CultureInfo.InvariantCulture);
        // An area of 1.00 equals one full view; overlapping sprites each count, so totals can
        // exceed it. The four kinds add up to the total, apart from rounding.
        output.WriteLine($"| {scene} | {F(meter.AreasPerFrame())} | {F(meter.AreasPerFrame(DrawAreaMeter.Kind.Backdrop))} | " +
                         $"{F(meter.AreasPerFrame(DrawAreaMeter.Kind.Missile))} ({N(meter.SpritesPerFrame(DrawAreaMeter.Kind.Missile))}) | " +
                         $"{F(meter.AreasPerFrame(DrawAreaMeter.Kind.Explosion))} ({N(meter.SpritesPerFrame(DrawAreaMeter.Kind.Explosion))}) | " +
                         $"{F(meter.AreasPerFrame(DrawAreaMeter.Kind.Other))} |");
        // The names are listed only in the visible-parts table, since the whole-quad pass has no
        // picture lookup.
        if (!_byName || pictures == null) return;
        foreach (var (name, areas, sprites) in meter.Largest(15))
            output.WriteLine($"|   {name} | {F(areas)} | | | | {N(sprites)} drawn |");
    }
}
