namespace MergeStation;

public static partial class GameSceneLayout
{
    /// <summary>Scale of the title lettering's holder, so the lettering at the script's scales fits the screen.</summary>
    private const float TITLE_HOLDER_SCALE = 0.72f;

    /// <summary>The intro: cut scenes, the title group (emblem layer, lettering, tap invitation) and the tip page.</summary>
    private static IntrolManager BuildIntro(Transform parent, MainMenuManager menu, LanguageManager language)
    {
        var (ui, worldRoot) = ScreenPair(parent, "IntroUI", "IntroScene");
        menu.uiScene.IntroUI = ui;
        menu.gameScene.IntroScene = worldRoot;
        WorldBackground(worldRoot.transform, "bg_intro");

        var intro = ui.AddComponent<IntrolManager>();
        intro.transIntroUI = ui.transform;
        intro.introTextTemplate = StoryLineTemplate();
        BuildCutScenes(ui.transform, intro);
        BuildTitle(ui.transform, intro, language);

        intro.TipPage = UiKit.Sprite(ui.transform, "TipPage", "tip_0", new Vector2(0, -30), 440, 645, 30);
        intro.TipPage.hitBox = true;
        // Under the page (which shows at 1.5 times its size): how to go on.
        var goOn = UiKit.Label(intro.TipPage.transform, "lblContinue", IntroTexts.TapToContinue, new Vector2(0, -345), 22, 31, UiKit.Pale);
        goOn.effectStyle = UILabel.Effect.Outline;
        goOn.effectColor = UiKit.OutlineColour;
        goOn.DOFade(0.4f, 0.9f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        // "Tap to continue" sits under the page: a touch anywhere goes on, as on the title.
        UiKit.TouchAnywhere(intro.TipPage.transform, new Vector2(0, 20), intro.OnTipPageClick);
        return intro;
    }

    private static LayoutTween FadeIn(UISprite picture, float seconds)
    {
        var anim = picture.gameObject.AddComponent<LayoutTween>();
        anim.playOnEnable = false;
        anim.resetToStart = () => picture.alpha = 0f;
        anim.build = () => picture.DOFade(1f, seconds).SetEase(Ease.Linear);
        return anim;
    }

    private static void BuildTitle(Transform ui, IntrolManager intro, LanguageManager language)
    {
        var group = UiKit.Child(ui, "IntroTitle", new Vector2(0, 250));
        intro.IntroTitle = group;

        // The emblem that flies in along the curve and wobbles: a flagship in its glow.
        var layer = UiKit.Child(group.transform, "sprTitleLayer", Vector2.Zero);
        intro.sprTitleLayer = layer.transform;
        UiKit.Sprite(layer.transform, "Planet", "PC2", new Vector2(0, -20), 190, 190, 2);
        UiKit.Sprite(layer.transform, "Flagship", "combatplane_30_1", new Vector2(0, 30), 150, 150, 3);

        var holder = UiKit.Child(group.transform, "TitleHolder", new Vector2(0, -230));
        holder.transform.localScale = new Vector3(TITLE_HOLDER_SCALE, TITLE_HOLDER_SCALE, 1f);
        intro.sprTitle = UiKit.Sprite(holder.transform, "sprTitle", "titleText", Vector2.Zero, 600, 150, 6);
        intro.sprTitle.MakePixelPerfect();
        language.introMainTitle = intro.sprTitle;

        intro.sprTitleSub = UiKit.Sprite(group.transform, "sprTitleSub", "titleSubText", new Vector2(0, -740), 360, 60, 6);
        intro.sprTitleSub.MakePixelPerfect();
        intro.sprTitleSub.hitBox = true;
        language.introSubTitle = intro.sprTitleSub;
        var pulse = intro.sprTitleSub.gameObject.AddComponent<LayoutTween>();
        pulse.resetToStart = () => intro.sprTitleSub.alpha = 1f;
        pulse.build = () => intro.sprTitleSub.DOFade(0.35f, 0.9f).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
        // The lettering asks for a touch anywhere.
        UiKit.TouchAnywhere(intro.sprTitleSub.transform, new Vector2(0, 330), intro.OnTitleSubClick);
        intro.sprTitleSub.gameObject.SetActive(false);
    }

    /// <summary>One line of the intro's story, fading in when it is made.</summary>
    private static Prefab StoryLineTemplate() => new("IntroText", go =>
    {
        var label = go.AddComponent<UILabel>();
        label.fontSize = 30;
        label.depth = 20;
        label.alignment = UILabel.Alignment.Center;
        label.overflowMethod = UILabel.Overflow.ResizeFreely;
        label.effectStyle = UILabel.Effect.Outline;
        label.effectColor = UiKit.OutlineColour;
        var fade = go.AddComponent<TweenAlpha>();
        fade.Bind(label);
        fade.duration = 1f;
        fade.playOnEnable = true;
    });
}
