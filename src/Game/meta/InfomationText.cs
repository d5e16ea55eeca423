namespace MergeStation;

/// <summary>
/// The notice line: one short text at a time, fully shown for 1 s and then faded out. A new notice
/// replaces the one on screen at once (there is no queue).
/// </summary>
public sealed partial class InfomationText : ComponentSingleton<InfomationText>
{
    public const float HOLD_SECONDS = 1f;
    public const string SPRITE_SUCCESS = "test_hp_1";
    public const string SPRITE_FAIL = "test_hp_bar";
    /// <summary>
    /// On the station the line shows between the station buttons and the grid's first row, clear of the shop
    /// buttons' captions and of the tutorial's hand at the bottom; other screens keep the layout's place.
    /// </summary>
    public const float STATION_Y = 385f;
    private float _layoutY;

    public UILabel infomationLabel = null!;
    public UISprite infomationBG = null!;
    public UISprite infomationBoard = null!;
    public Dictionary<INFO_TEXT, string> infoText = new();
    public TweenAlpha? alphaTweener;
    public string strExtend = "";

    /// <summary>When the notice object is created: texts of the current language, nothing visible yet.</summary>
    protected override void Init()
    {
        infoText = BuildInfoText(LanguageData.mLanguageType);
        _layoutY = transform.localPosition.Y;
        infomationLabel.color = new Color(1, 1, 1, 0);
        SetAlpha(0f);
    }

    public void ShowInfo(INFO_TEXT textType, INFO_TEXT_TYPE type, float duration, bool playSound)
    {
        if (type == INFO_TEXT_TYPE.SUCCESS)
        {
            infomationBG.spriteName = SPRITE_SUCCESS;
            infomationBoard.spriteName = SPRITE_SUCCESS;
            infomationLabel.effectStyle = UILabel.Effect.Outline8;
            if (playSound) SoundManager.instance?.PlayNotice();
        }
        else
        {
            infomationBG.spriteName = SPRITE_FAIL;
            infomationBoard.spriteName = SPRITE_FAIL;
            infomationLabel.effectStyle = UILabel.Effect.None;
            if (playSound) SoundManager.instance?.PlayWarning();
        }
        Show(infoText.TryGetValue(textType, out var text) ? text : "", duration);
    }

    /// <summary>A free text, shown for 1 s and faded over <paramref name="duration"/>; the pictures, effect and sounds stay as they are.</summary>
    public void ShowInfo(string extendText, float duration = HOLD_SECONDS)
    {
        strExtend = extendText;
        Show(extendText, duration);
    }

    private void Show(string text, float duration)
    {
        var p = transform.localPosition;
        transform.localPosition = new Vector3(p.X, MainMenuManager.mainScene == MainMenu.STATION ? STATION_Y : _layoutY, p.Z);
        infomationLabel.color = Color.white;
        SetAlpha(1f);
        infomationLabel.text = text;
        alphaTweener ??= CreateFade();
        alphaTweener.Stop();
        alphaTweener.Play(alphaTweener.value, 0f, duration, HOLD_SECONDS);
    }

    private TweenAlpha CreateFade()
    {
        var fade = gameObject.AddComponent<TweenAlpha>();
        fade.getAlpha = () => infomationLabel.alpha;
        fade.setAlpha = SetAlpha;
        return fade;
    }

    /// <summary>The two pictures follow the label's alpha.</summary>
    private void SetAlpha(float a)
    {
        infomationLabel.alpha = a;
        infomationBG.alpha = a;
        infomationBoard.alpha = a;
    }
}
