using MergeStation.Desktop.Bench;

// Frame rate of the game's renderer against a bare SpriteBatch loop, or the game's start-up (see bench/README.md).
var options = BenchOptions.Parse(args);
if (options == null)
{
    Console.Error.Write(BenchOptions.Usage);
    return 2;
}
if (options.StartUp) return StartUpProbe.Run(options.SettleSeconds);
if (options.BattleSaveDir != null) return BattleSave.Write(options.BattleSaveDir, Console.Out);
if (options.BattleFire != null)
{
    using var battle = new BattleWindowGame(options);
    battle.Run();
    Console.WriteLine($"battle, {options.BattleFire} fire: {battle.FramesPerSecond:F1} fps over {options.Frames} frames");
    return 0;
}

using var game = new FrameRateGame(options);
game.Run();
Summary.Print(game.Results, Console.Out);
return 0;
