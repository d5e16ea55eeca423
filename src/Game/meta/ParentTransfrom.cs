namespace MergeStation;

/// <summary>Where new windows are placed on each screen.</summary>
public sealed class ParentTransfrom
{
    public Transform SpaceStationUI = null!;
    public Transform ExpploreUI = null!;
    public Transform BattleGameUI = null!;
    public Transform PlanetGameUI = null!;
}

/// <summary>The gacha window's component, made by the gacha reward.</summary>
public interface IPopupGachaItem
{
    void Init(POPUP_TYPE popType);
}

/// <summary>The mission result window's component, made by the missions' result popup.</summary>
public interface IPopupGameOver
{
    void Init(POPUP_TYPE popupType, GAM cubeType, int cubeCount, int rewardCount, bool isAds);
}
