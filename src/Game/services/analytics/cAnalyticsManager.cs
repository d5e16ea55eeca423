using System.Collections;

namespace MergeStation;

/// <summary>
/// The game's one entry point for analytics. At its start it asks the service whether it is ready; the answer
/// arrives a frame later. Until then, and for the whole run if the service is not ready, events are dropped.
/// </summary>
public sealed class cAnalyticsManager : Component
{
    /// <summary>The readiness the service reported: 0 ready; anything else not available.</summary>
    public const int STATUS_READY = 0, STATUS_UNAVAILABLE = 1, STATUS_UNCHECKED = -1;

    /// <summary>The standard event sent once when the service is ready.</summary>
    public const string APP_OPEN = "app_open";
    public const string MINIGAME_DESTROY_PLANET = "MiniGame_DestroyPlanet";
    public const string MINIGAME_EXPLORE_PLANET = "MiniGame_ExplorePlanet";
    public const string MINIGAME_BATTLE = "MiniGame_Battle";
    public const string REWARD_CUBE_BONUS = "Reward_CubeBonus";
    public const string REWARD_GACHA_ITEM = "Reward_GachaItem";
    public const string REWARD_AUTO_PLAY = "Reward_AutoPlay";

    public int dependencyStatus = STATUS_UNCHECKED;

    /// <summary>The manager of the scene, if it has one.</summary>
    public static cAnalyticsManager? Instance => SceneService.Find<cAnalyticsManager>();

    public bool IsReady => dependencyStatus == STATUS_READY;

    protected internal override void Start() => StartCoroutine(CheckDependencies());

    private IEnumerator CheckDependencies()
    {
        yield return null;
        var service = World.Current.Analytics;
        dependencyStatus = service.IsReady ? STATUS_READY : STATUS_UNAVAILABLE;
        if (IsReady) service.LogEvent(APP_OPEN);
        else World.Current.Log.Error("분석 서비스를 사용할 수 없습니다: " + dependencyStatus);
    }

    /// <summary>Logs an event when the service is ready; otherwise drops it.</summary>
    public void AnalyticsEvent(string eventName)
    {
        if (IsReady) World.Current.Analytics.LogEvent(eventName);
    }

    public void AnalyticsEvent(string eventName, IReadOnlyList<KeyValuePair<string, string>> parameters)
    {
        if (IsReady) World.Current.Analytics.LogEvent(eventName, parameters);
    }

    /// <summary>Sends an event through the scene's manager, if there is one.</summary>
    public static void Send(string eventName) => Instance?.AnalyticsEvent(eventName);
}
