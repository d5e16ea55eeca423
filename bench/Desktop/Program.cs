using MergeStation.Desktop.Bench;

// Frame rate of the game's renderer against a bare SpriteBatch loop, or the game's start-up (see bench/README.md).
var options = BenchOptions.Parse(args);
if (options == null)
{
    Console.Error.Write(BenchOptions.Usage);
    return 2;
}
if (options.StartUp) return StartUpProbe.Run(options.SettleSeconds);

using var game = new FrameRateGame(options);
game.Run();
Summary.Print(game.Results, Console.Out);
return 0;
