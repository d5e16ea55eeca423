namespace MergeStation.Simulation;

/// <summary>The planet stage and the endless battle as a simulated player runs them (the exploration is <see cref="ExploreRules"/>).</summary>
public static class MissionRules
{
    /// <summary>Longest a player watches one mission before giving up with the back key, in game seconds.</summary>
    public const double MissionTimeout = 1800;
    private const double ScreenTimeout = 20;
    /// <summary>
    /// Frame length while a mission plays: the firing and enemy timers restart at zero when they fire, so a longer
    /// frame would lose part of every period; the missions are watched at 60 frames a second as a person sees them.
    /// </summary>
    public const float MissionFrame = HeadlessHost.DefaultFrame;

    public static PlayerRule PlanetStage(bool watchVideos) => new("planet stage",
        "the defense button is lit and the next stage was never lost with a fleet as strong as today's",
        "opens the stage map, taps the first unlocked stage without a star, presses Start, watches to the end" +
        (watchVideos ? ", watches the result window's video" : ""), t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.WindowInFront || !e.MissionReady("BtnCombatGame")) return false;
            int strength = StationRules.FleetStrength(e);
            var next = NextStage(e);
            if (next < 0 || !t.Memory.StrongerThanLastLoss($"stage {next + 1}", strength)) return false;
            if (e.Player.userStageClear[next].cooldownTime > 0) return false;

            t.Touch(e.Find("BtnCombatGame")!.transform.FindDeep("Fill")!.gameObject);
            if (!t.Hands.WaitUntil(() => e.Screen == MainMenu.COMBAT_STAGE, ScreenTimeout)) return true;
            t.Hands.Wait(0.5);
            var card = StageCard(e, next);
            if (card?.btnGoCombatGame == null || !ScrollIntoView(t, card.btnGoCombatGame.gameObject))
            {
                BackToStation(t);
                return true;
            }
            t.Touch(card.btnGoCombatGame.gameObject);
            if (t.Hands.WaitUntil(() => e.Touchable("btnStartCombatGame") != null, ScreenTimeout))
            {
                t.Touch(e.Find("btnStartCombatGame")!);
                bool ended = t.Hands.WaitUntil(() => e.Screen != MainMenu.COMBAT_GAME || ResultShows(e), MissionTimeout, MissionFrame);
                bool won = e.Player.userStageClear[next].starCount > 0;
                if (won) t.Memory.MissionsWon++;
                else
                {
                    t.Memory.MissionsLost++;
                    t.Memory.LostAt[$"stage {next + 1}"] = strength;
                }
                if (ended) WatchResult(t, watchVideos);
            }
            BackToStation(t);
            return true;
        });

    public static PlayerRule Battle(bool watchVideos, bool fast) => new("battle",
        "the battle button is lit and its level was never lost with a fleet as strong as today's",
        "opens the battle, switches on the patrol" + (fast ? " and double speed" : "") +
        ", watches until the fleet is beaten" + (watchVideos ? ", watches the result window's video" : ""), t =>
        {
            var e = t.Eyes;
            if (!e.OnStation || e.WindowInFront || !e.MissionReady("BtnBattleGame")) return false;
            int levelBefore = e.Player.BattleGameLevel;
            int strength = StationRules.FleetStrength(e);
            if (!t.Memory.StrongerThanLastLoss($"battle {levelBefore}", strength)) return false;
            t.Touch(e.Find("BtnBattleGame")!.transform.FindDeep("Fill")!.gameObject);
            if (!t.Hands.WaitUntil(() => e.Screen == MainMenu.BATTLE_GAME, ScreenTimeout)) return true;
            t.Hands.Wait(3);
            foreach (var name in fast ? new[] { "BtnAutoBattle", "BtnFastGame" } : new[] { "BtnAutoBattle" })
                if (e.Touchable(name) is { } toggle && IsOff(toggle)) t.Touch(toggle);
            bool ended = t.Hands.WaitUntil(() => e.Screen != MainMenu.BATTLE_GAME || ResultShows(e), MissionTimeout, MissionFrame);
            if (e.Player.BattleGameLevel > levelBefore) t.Memory.MissionsWon++;
            else t.Memory.MissionsLost++;
            // The run ends in a defeat at its last level; it is tried again with a stronger fleet.
            t.Memory.LostAt[$"battle {e.Player.BattleGameLevel}"] = strength;
            if (ended) WatchResult(t, watchVideos);
            BackToStation(t);
            return true;
        });

    /// <summary>A toggle shows its strike-out mark while it is off.</summary>
    private static bool IsOff(GameObject toggle) =>
        toggle.transform.FindDeep("Strikeout") is { } mark && mark.gameObject.activeSelf;

    private static int NextStage(ScreenEyes e)
    {
        var records = e.Player.userStageClear;
        for (int i = 0; i < records.Count; i++)
            if (!records[i].isClear) return i;
        return -1;
    }

    private static Comp_UIStageItem? StageCard(ScreenEyes e, int stage) =>
        e.GameWorld.FindObjectsOfType<Comp_UIStageItem>().FirstOrDefault(c => c.stageIndex == stage && c.gameObject.activeInHierarchy);

    internal static bool ResultShows(ScreenEyes e) =>
        e.GameWorld.FindObjectsOfType<Comp_PopupGameOver>().Any(p => p.gameObject.activeInHierarchy);

    /// <summary>The result window counts down by itself; a player who watches videos presses its video button first.</summary>
    internal static void WatchResult(PlayerTurn t, bool watchVideos)
    {
        var e = t.Eyes;
        if (watchVideos && ResultShows(e) && e.Touchable("btnAds") is { } ads)
        {
            t.Touch(ads);
            t.Memory.VideosWatched++;
        }
        t.Hands.WaitUntil(() => !ResultShows(e) && !e.GameWorld.FindObjectsOfType<SponsoredBreakCard>().Any(), 30);
    }

    private static bool ScrollIntoView(PlayerTurn t, GameObject target)
    {
        var e = t.Eyes;
        for (int i = 0; i < 80 && !e.CanTouch(target); i++)
        {
            if (e.ListPoint() is not { } list) return false;
            t.Hands.ScrollAt(list, e.PointOf(target).Y < 0 ? -1 : 1);
        }
        t.Hands.Wait(0.5);
        return e.CanTouch(target);
    }

    /// <summary>The back key until the station shows again.</summary>
    internal static void BackToStation(PlayerTurn t)
    {
        var e = t.Eyes;
        for (int i = 0; i < 4 && !e.OnStation; i++)
        {
            t.Hands.WaitUntil(() => e.OnStation || GameData.Get().g_isSceneTouch, 5);
            t.Hands.Back();
            t.Hands.WaitUntil(() => e.OnStation, 5);
        }
    }
}
