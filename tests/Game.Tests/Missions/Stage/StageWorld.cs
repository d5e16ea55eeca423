using MergeStation.Tests.Station;

namespace MergeStation.Tests.Missions.Stage;

/// <summary>The game started (a new player's or the saved state) and standing on the planet stage map.</summary>
public sealed class StageWorld
{
    public StageWorld(Action<StationWorld>? arrange = null, MemoryKeyValueStore? store = null, ManualWallClock? clock = null)
    {
        Game = new StationWorld(store, clock).Open(s =>
        {
            s.Data.makeTime = 100000;
            arrange?.Invoke(s);
        });
        GoTo(MainMenu.COMBAT_STAGE);
    }

    public StationWorld Game { get; }
    public CombatStageManager Map => MainGameManager.g_sceneManager.combatStageMgr;
    public Comp_UIStageItem Item(int index) => Map.listUIStageItem[index];
    public List<StageClearInfo> Records => UserData.Get().userStageClear;

    public void GoTo(MainMenu screen)
    {
        MainMenuManager.m_Instance!.SceneTransition(screen);
        Assert.True(Game.Host.RunUntil(() => MainMenuManager.mainScene == screen && !MainMenuManager.IsTransitionScene, 5f));
        Game.Host.Frame();
    }

    public void Seconds(float seconds) => Game.Host.RunSeconds(seconds);

    /// <summary>Taps an item's card, or its lock when the lock covers it, through the touch path.</summary>
    public void Tap(Comp_UIStageItem item)
    {
        var target = item.btnLock!.gameObject.activeSelf ? item.btnLock.gameObject : item.btnGoCombatGame!.gameObject;
        Game.Host.TapObject(target);
        Game.Host.Frame();
    }

    public string Countdown(int index) => Item(index).lblCooldownTime!.text;

    public bool Locked(int index) => Item(index).btnLock!.gameObject.activeSelf;

    public int StarsShown(int index) => Item(index).srpStar.Count(s => s.activeSelf);

    /// <summary>The stage record list as a later start reads it back.</summary>
    public List<RecordMap> SavedStages() => SaveLoad.LoadUserStageClear();
}
