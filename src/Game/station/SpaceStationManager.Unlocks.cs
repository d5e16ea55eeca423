namespace MergeStation;

public sealed partial class SpaceStationManager
{
    /// <summary>Buying the first level of an automatic mode switches it on, so its strike-out mark goes at once.</summary>
    private void ListenForAutoModeUnlocks()
    {
        var data = GameData.Get();
        data.AutoCreateUnlocked += HideAutoCreateStrikeout;
        data.AutoCombineUnlocked += HideAutoCombineStrikeout;
    }

    protected internal override void OnDestroy()
    {
        var data = GameData._inst;
        if (data == null) return;
        data.AutoCreateUnlocked -= HideAutoCreateStrikeout;
        data.AutoCombineUnlocked -= HideAutoCombineStrikeout;
    }

    private void HideAutoCreateStrikeout() => ShowMark(spaceStationUI.iconAutoCreateStrikeout, false);
    private void HideAutoCombineStrikeout() => ShowMark(spaceStationUI.iconAutoCombineStrikeout, false);
}
