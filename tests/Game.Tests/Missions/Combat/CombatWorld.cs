using MergeStation.Tests.Station;

namespace MergeStation.Tests.Missions.Combat;

/// <summary>The station with a fleet of the given grades, from which the planet combat game of a stage is entered.</summary>
public sealed class CombatWorld
{
    public StationWorld Game { get; }

    public CombatWorld(params int[] grades) : this("en", grades) { }

    public CombatWorld(string language, params int[] grades)
    {
        Game = new StationWorld(language: language).Open();
        foreach (var grade in grades) Game.OwnGrade(Game.AddUnit(grade).Data.grade);
        Game.Seconds(0.5f);
    }

    public CombatGameManager Manager => MainGameManager.g_sceneManager.combatGameMgr;
    public BasePlanet Planet => Manager.listPlayPlanet[0];
    public UserBasicData Basic => Game.Basic;
    public ScriptedRandom Random => Game.Random;

    /// <summary>Opens stage <paramref name="stageIndex"/> as the stage map does and lets the spaceships fly in.</summary>
    public CombatWorld Enter(int stageIndex = 0, float settle = 2.5f)
    {
        GameData.Get().SelectStageIndex = stageIndex;
        MainMenuManager.m_Instance!.OnCombatGameSceneTransition();
        Game.Host.Frame();
        Assert.Equal(MainMenu.COMBAT_GAME, MainMenuManager.mainScene);
        Game.Seconds(settle);
        return this;
    }

    public CombatWorld PressStart()
    {
        Game.Host.TapObject(Manager.combatGameUI.btnStartCombatGame);
        Game.Host.Frame();
        return this;
    }

    public void Seconds(float seconds, float dt = 1f / 60f) => Game.Seconds(seconds, dt);

    /// <summary>The saved row of stage <paramref name="stageIndex"/>: "number,isClear,starCount,cooldown".</summary>
    public string SavedStage(int stageIndex) =>
        Game.Saved(GLOBALCONST.PlayerPrefsName.USER_CLEAR_STAGE).Split('\n')[stageIndex + 1];

    /// <summary>Destroys the planet with one blow <paramref name="afterSeconds"/> after Start.</summary>
    public CombatWorld ClearAfter(float afterSeconds)
    {
        Seconds(afterSeconds);
        Planet.ClashMissile(Planet.myHP);
        return this;
    }

    public Comp_PopupGameOver? Result => Game.World.FindObjectOfType<Comp_PopupGameOver>();
}
