namespace MergeStation;

/// <summary>Timing constants (seconds unless stated).</summary>
public static class DefValue
{
    /// <summary>Minutes away after which the offline reward is offered.</summary>
    public const int DISCONNECT_REWARD_TIME = 10;
    /// <summary>Base length of the automatic play a rewarded video grants.</summary>
    public const int ADS_ATUO_PLAY_DURATIOM_TIME = 60;
    /// <summary>Seconds added to that length per video already watched.</summary>
    public const int ADS_AUTO_PLAY_ADD_TIME = 10;
    public const int ADS_AUTO_CREATE_TIME = 2;
    public const int ADS_ATUO_COMBINE_TIME = 3;
    public const int EXPLORE_GAME_TIME = 0;
    public const int COMBAT_GAME_TIME = 0;
    public const int BATTLE_GAME_TIME = 0;
}
