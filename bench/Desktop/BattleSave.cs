using MergeStation.Bench.Scenes;

namespace MergeStation.Desktop.Bench;

/// <summary>
/// Writes a save folder for measuring the real game window in the battle: a player past the tutorial with twelve
/// grade-30 spaceships on the station (room for all twelve) and the battle at level 40, so a battle started from
/// the station fills the screen with ships, missiles and explosions and lasts a while.
/// </summary>
public static class BattleSave
{
    public const int Ships = 12;
    public const int BattleLevel = 40;

    public static int Write(string folder, TextWriter output)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, "save.db");
        using (var store = new SqliteKeyValueStore(path))
        {
            store.SetInt(GLOBALCONST.PlayerPrefsName.USER_APP_PLAYCOUNT, 3);
            var host = BenchGame.Start(7, store);
            MainMenuManager.m_Instance!.SceneTransition(MainMenu.STATION);
            host.RunFrames(30);
            var user = UserData.Get();
            // Each level of the hangar upgrade holds one more spaceship than the five of the first.
            user.abilityLv.lvHavePlaneMax = Ships - 4;
            SaveLoad.SaveAbility(user.abilityLv);
            BenchGame.AddTopShips(Ships - user.haveCombatPlane.Count);
            SaveLoad.SaveHaveCombatPlanes(user.haveCombatPlane);
            SaveLoad.SaveBattleGameLevel(BattleLevel);
            host.RunFrames(10);
        }
        output.WriteLine($"save with {Ships} spaceships and battle level {BattleLevel}: {path}");
        return 0;
    }
}
