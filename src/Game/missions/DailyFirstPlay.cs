namespace MergeStation;

/// <summary>
/// The day's first play of a mission game: the first showing of its screen in a run of the app pays red cubes a
/// moment later, unless that game's flag says today's bonus is already paid. The payment is a delayed call rather
/// than a routine, so leaving the screen before it comes does not lose it.
/// </summary>
public static class DailyFirstPlay
{
    public const float DELAY = 2f;
    public const int JEWELS = 10;

    /// <summary>Pays the bonus <see cref="DELAY"/> seconds from now; <paramref name="owner"/> going ends the wait.</summary>
    public static void Schedule(Component owner, Func<UserBasicData, bool> paidToday, Action<UserBasicData> markPaid,
        InfomationText.INFO_TEXT notice) =>
        DOVirtual.DelayedCall(DELAY, () => Pay(paidToday, markPaid, notice)).SetTarget(owner);

    private static void Pay(Func<UserBasicData, bool> paidToday, Action<UserBasicData> markPaid, InfomationText.INFO_TEXT notice)
    {
        var basic = UserData.Get().userBasicData;
        if (paidToday(basic)) return;
        markPaid(basic);
        InfomationText.m_Instance?.ShowInfo(notice, InfomationText.INFO_TEXT_TYPE.SUCCESS, 2f, true);
        basic.nJewel = RewardManager.SafeAdd(basic.nJewel, JEWELS);
        MainUIManager.m_Instance?.SetDataChanged();
    }
}
