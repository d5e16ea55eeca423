namespace MergeStation;

public sealed partial class BattleGameManager
{
    /// <summary>The automatic patrol: on, every spaceship moves to the patrol line and sweeps from side to side.</summary>
    public void OnAutoBattleBtnClick(GameObject? sender)
    {
        SoundManager.instance?.PlayOkButton();
        battleGameUI.patrolHint?.Hide();
        var strikeout = battleGameUI.iconAutoBattleStrikeout;
        bool on = strikeout != null && !strikeout.activeSelf;
        if (on)
        {
            foreach (var unit in listCombatPlane) unit.isAutoBattlePlay = false;
            ShowMark(strikeout, true);
            return;
        }
        ShowMark(strikeout, false);
        foreach (var unit in listCombatPlane)
        {
            if (!unit.isLive) continue;
            unit.isAutoBattlePlay = true;
            unit.AniAutoBattlePos();
        }
    }

    /// <summary>Fast mode doubles the battle's pace: firing, missiles, enemy motion and the patrol.</summary>
    public void OnFastGameBtnClick(GameObject? sender)
    {
        SoundManager.instance?.PlayOkButton();
        var strikeout = battleGameUI.iconFastGameStrikeout;
        bool off = strikeout == null || strikeout.activeSelf;
        ShowMark(strikeout, !off);
        Clock.battleGameTime = off ? 2 : 1;
    }
}
