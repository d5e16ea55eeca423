namespace MergeStation;

public static partial class GameSceneLayout
{
    /// <summary>Seconds of the first start's cut scene, from its first fade-in to the title.</summary>
    public const float CUT_SCENE_SECONDS = 9f;
    private const float STORY_Y = -400f;

    /// <summary>
    /// The first start's cut scene, one timeline on <see cref="IntrolManager.cutScene_1"/>: the discovered planet
    /// (a slow zoom out), the war (a slow pan), then the fleet flying out over the nebula, each with its line of
    /// the story. A tap anywhere skips to the title. The second cut scene and its background stay as the layout
    /// has them for the routine that starts them.
    /// </summary>
    private static void BuildCutScenes(Transform ui, IntrolManager intro)
    {
        var group = UiKit.Child(ui, "IntroCutScene", Vector2.Zero);
        intro.IntroCutScene = group;
        var bg = UiKit.Background(group.transform, "intro_cutSceneBG", 1);
        intro.cutSceneBG = FadeIn(bg, 1.5f);
        intro.cutSceneBG.playOnEnable = false;
        var first = UiKit.Sprite(group.transform, "intro_cutScene_1", "intro_cutScene_1", new Vector2(0, 80), 720, 720, 2);
        var second = UiKit.Sprite(group.transform, "War", "intro_cutScene_2", new Vector2(0, 80), 720, 720, 3);
        intro.cutScene_2 = ZoomIn(UiKit.Sprite(group.transform, "intro_cutScene_2", "intro_cutScene_2", Vector2.Zero, 720, 720, 3), 1.15f, 4f);
        var ships = new[] { 24, 13, 5, 38, 7 }.Select((image, i) =>
            UiKit.Sprite(group.transform, "Flyer" + i, "combatplane_" + image + "_1", Vector2.Zero, 220 - i * 20, 220 - i * 20, 4)).ToArray();
        var story = Enumerable.Range(0, 3).Select(i => StoryLabel(group.transform, i)).ToArray();
        var skip = UiKit.Label(group.transform, "lblSkip", IntroTexts.TapToSkip, new Vector2(0, -590), 20, 6, UiKit.Pale);

        var anim = first.gameObject.AddComponent<LayoutTween>();
        anim.resetToStart = () =>
        {
            foreach (var w in new UIWidget[] { first, second, story[0], story[1], story[2], skip }.Concat(ships)) w.alpha = 0f;
            bg.alpha = 0f;
            bg.gameObject.SetActive(true);
            first.transform.localScale = new Vector3(1.25f, 1.25f, 1f);
            first.transform.localPosition = new Vector3(0, 40, 0);
            second.transform.localScale = new Vector3(1.05f, 1.05f, 1f);
            second.transform.localPosition = new Vector3(40, 80, 0);
        };
        anim.build = () => CutSceneTimeline(first, second, bg, ships, story, skip);
        intro.cutScene_1 = anim;

        // The whole screen takes the tap that skips the cut scene.
        var skipArea = UiKit.Sprite(group.transform, "SkipArea", "ui_white", Vector2.Zero, Screen.width * 2, Screen.height * 2, 7);
        skipArea.color = new Color(0f, 0f, 0f, 0f);
        UiKit.OnClick(skipArea.gameObject, intro.SkipCutScene);
    }

    private static Sequence CutSceneTimeline(UISprite first, UISprite second, UISprite bg, UISprite[] ships, UILabel[] story, UILabel skip)
    {
        var seq = DOTween.Sequence();
        seq.Insert(0.6f, skip.DOFade(0.7f, 0.6f));
        // The planet found: it fades in and the camera draws slowly back.
        seq.Insert(0f, first.DOFade(1f, 0.9f));
        seq.Insert(0f, first.transform.DOScale(1f, 3.6f).SetEase(Ease.OutQuad));
        seq.Insert(0f, first.transform.DOLocalMoveY(80f, 3.6f).SetEase(Ease.OutQuad));
        Line(seq, story[0], 0.5f, 3.0f);
        // The war: the second picture crosses over and the camera pans across it.
        seq.Insert(3.0f, second.DOFade(1f, 0.8f));
        seq.Insert(3.2f, first.DOFade(0f, 0.8f));
        seq.Insert(3.0f, second.transform.DOLocalMoveX(-40f, 3.2f).SetEase(Ease.InOutQuad));
        seq.Insert(3.0f, second.transform.DOScale(1.18f, 3.2f).SetEase(Ease.InOutQuad));
        Line(seq, story[1], 3.4f, 6.0f);
        // The fleet flies out over the nebula.
        seq.Insert(5.8f, bg.DOFade(1f, 0.8f));
        seq.Insert(6.0f, second.DOFade(0f, 0.7f));
        // A V of ships, the leader ahead, climbing across the screen and out at the top.
        for (int i = 0; i < ships.Length; i++)
        {
            var t = ships[i].transform;
            int rank = (i + 1) / 2, side = i % 2 == 0 ? 1 : -1;
            float x = side * rank * 150f - 60f, start = 5.9f + rank * 0.25f;
            seq.InsertCallback(start, () => { t.localPosition = new Vector3(x - 180, -780, 0); t.localRotationZ = -12f; });
            seq.Insert(start, ships[i].DOFade(1f, 0.3f));
            seq.Insert(start, t.DOLocalMove(new Vector3(x + 180, 820, 0), 2.6f).SetEase(Ease.Linear));
        }
        Line(seq, story[2], 6.3f, 8.3f);
        seq.Insert(8.2f, bg.DOFade(0f, 0.6f));
        seq.Insert(8.2f, skip.DOFade(0f, 0.4f));
        seq.InsertCallback(CUT_SCENE_SECONDS, () => { });
        return seq;
    }

    /// <summary>A picture that fades in and slowly settles from a closer zoom, then fades out.</summary>
    private static LayoutTween ZoomIn(UISprite picture, float fromScale, float seconds)
    {
        var anim = picture.gameObject.AddComponent<LayoutTween>();
        var t = picture.transform;
        anim.resetToStart = () =>
        {
            t.localScale = new Vector3(fromScale, fromScale, 1f);
            t.localPosition = new Vector3(0, -40, 0);
            picture.alpha = 0f;
        };
        anim.build = () => DOTween.Sequence()
            .Append(t.DOScale(1f, seconds).SetEase(Ease.OutQuad))
            .Join(t.DOLocalMoveY(0f, seconds).SetEase(Ease.OutQuad))
            .Join(picture.DOFade(1f, 0.8f))
            .Insert(seconds - 0.6f, picture.DOFade(0f, 0.6f));
        return anim;
    }

    /// <summary>A story line fades in at <paramref name="from"/> and out by <paramref name="to"/>.</summary>
    private static void Line(Sequence seq, UILabel label, float from, float to)
    {
        seq.Insert(from, label.DOFade(1f, 0.6f));
        seq.Insert(to - 0.5f, label.DOFade(0f, 0.5f));
    }

    private static UILabel StoryLabel(Transform parent, int index)
    {
        var label = UiKit.Label(parent, "Story" + index, IntroTexts.Story(index), new Vector2(0, STORY_Y), 32, 6);
        label.effectStyle = UILabel.Effect.Outline;
        label.effectColor = UiKit.OutlineColour;
        label.spacingY = 10;
        label.alignment = UILabel.Alignment.Center;
        return label;
    }
}
