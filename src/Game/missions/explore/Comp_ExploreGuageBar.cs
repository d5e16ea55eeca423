using System.Globalization;

namespace MergeStation;

/// <summary>
/// The exploration time gauge: 5 seconds per grade, running down with the engine's frame time once started.
/// When it is empty the spaceship's run ends.
/// </summary>
public sealed class Comp_ExploreGuageBar : Component
{
    public const string STR_SLASH = "/";
    public const int SECONDS_PER_GRADE = 5;
    /// <summary>Below this many seconds the bar turns red and its number pulses.</summary>
    public const float LOW_TIME = 10f;
    public const string FILL = "ui_gauge_fill_cyan", FILL_LOW = "ui_gauge_fill_red";

    public UISprite guageBar = null!;
    public UILabel lblGuage = null!;
    public int maxGuage;
    public float curretGuage;
    public bool isStart;
    public ExploreGameManager ExploreGameMgr = null!;
    /// <summary>Flashes red when a planet takes time away.</summary>
    public UISprite? sprPenalty;

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void Init(int maxGuage)
    {
        this.maxGuage = SECONDS_PER_GRADE * maxGuage;
        curretGuage = this.maxGuage;
        lblGuage.text = curretGuage.ToString(CultureInfo.InvariantCulture) + STR_SLASH + Num(this.maxGuage);
    }

    protected internal override void Update()
    {
        if (!isStart) return;
        if (guageBar.fillAmount > 0)
        {
            curretGuage -= world.Clock.deltaTime;
            guageBar.fillAmount = maxGuage > 0 ? curretGuage / maxGuage : 0;
            lblGuage.text = curretGuage.ToString("0", CultureInfo.InvariantCulture) + STR_SLASH + Num(maxGuage);
            ShowLowTime(curretGuage <= LOW_TIME);
        }
        else
        {
            lblGuage.text = "0" + STR_SLASH + Num(maxGuage);
            ExploreGameMgr.combatExplore?.ShowExplosion();
        }
    }

    public void ResetGuage()
    {
        isStart = false;
        guageBar.fillAmount = 1;
        ShowLowTime(false);
    }

    private void ShowLowTime(bool low)
    {
        guageBar.spriteName = low ? FILL_LOW : FILL;
        float pulse = low ? 1f + 0.12f * MathF.Abs(MathF.Sin(curretGuage * MathF.PI)) : 1f;
        lblGuage.transform.localScale = new Vector3(pulse, pulse, 1);
        lblGuage.color = low ? new Color(1f, 0.75f, 0.7f, 1f) : Color.white;
    }

    /// <summary>A short red flash over the gauge.</summary>
    public void ShowPenalty()
    {
        if (sprPenalty == null) return;
        DOTween.Kill(sprPenalty);
        sprPenalty.alpha = 0.9f;
        sprPenalty.DOFade(0f, 0.6f).SetEase(Ease.Linear);
    }
}
