namespace MergeStation;

/// <summary>
/// A small scene that exercises the engine end to end in the window: planets and ships drawn from the art
/// library, a tweened sequence, a ship to drag onto a target with trigger contacts, Korean and English labels
/// and a button that plays a sound.
/// </summary>
public static class DemoScene
{
    /// <summary>Where the sound button sits, in reference units (origin at the centre, y up).</summary>
    public static readonly Vector2 ButtonPosition = new(0, -470);
    /// <summary>Where the draggable ship and its target start, in reference units.</summary>
    public static readonly Vector2 DragStart = new(-200, -150), TargetPosition = new(200, -150);

    public static void Build(World world)
    {
        world.Audio.PlayMusic("bgm_station");

        // Game world, laid out in reference units under a root scaled to world units (1/640).
        var stage = new GameObject(world, "World Root");
        stage.transform.localScale = new Vector3(1f / Screen.UnitsPerWorldUnit);
        var sun = Sprite(stage, "Sun", "PZSUN", new Vector2(-190, 330), 0);
        sun.transform.DOLocalRotate(360f, 40f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
        Sprite(stage, "Planet", "PC2", new Vector2(200, 150), 1);
        var flyer = Sprite(stage, "Flyer", "combatplane_5_1", new Vector2(-250, 40), 3);
        DOTween.Sequence()
            .Append(flyer.transform.DOLocalMove(new Vector3(250, 40, 0), 2f).SetEase(Ease.InOutQuad))
            .Append(flyer.transform.DOScale(1.3f, 0.4f).SetEase(Ease.OutBack))
            .AppendInterval(0.3f)
            .Append(flyer.transform.DOLocalMove(new Vector3(-250, 40, 0), 2f).SetEase(Ease.InOutQuad))
            .Join(flyer.transform.DOScale(1f, 2f))
            .SetLoops(-1, LoopType.Restart);

        // A ship to drag onto the target ship; the target lights up while they touch.
        var target = Sprite(stage, "Target", "combatplane_14_1", TargetPosition, 2);
        target.tag = "Finish";
        target.AddComponent<BoxCollider2D>().size = new Vector2(120, 120);
        target.AddComponent<DemoContactGlow>();
        var dragged = Sprite(stage, "Dragged", "combatplane_14_1", DragStart, 4);
        dragged.AddComponent<CircleCollider2D>().radius = 60;
        dragged.AddComponent<DemoDraggable>();

        // UI on top: title lines in both languages, a hint, the sound button.
        var ui = new GameObject(world, "UI Root");
        ui.AddComponent<UIRoot>();
        ui.AddComponent<UIPanel>();
        Label(world, ui, "머지 스테이션에 오신 것을 환영합니다", 40, new Vector2(0, 540), new Color(1f, 0.9f, 0.45f));
        Label(world, ui, "Welcome to [66ddff]Merge Station[-]", 40, new Vector2(0, 480), Color.white);
        Label(world, ui, "우주선을 끌어서 겹쳐 보세요\nDrag the ship onto its twin", 28, new Vector2(0, -280), new Color(0.8f, 0.85f, 1f));

        var button = new GameObject(world, "SoundButton");
        button.transform.SetParent(ui.transform, false);
        button.transform.localPosition = new Vector3(ButtonPosition, 0);
        var face = button.AddComponent<UISprite>();
        face.spriteName = "PD1";
        face.width = 200;
        face.height = 200;
        face.depth = 10;
        face.hitBox = true;
        var press = button.AddComponent<UIButton>();
        press.onClick.Add(() => World.Current.Audio.PlayEffect("BaseButtonSound"));
        press.onClick.Add(() => button.transform.DOScale(1.15f, 0.12f).SetLoops(2, LoopType.Yoyo));
        var caption = Label(world, button, "소리 Sound", 32, Vector2.Zero, Color.white);
        caption.depth = 11;
    }

    private static GameObject Sprite(GameObject parent, string name, string sprite, Vector2 position, int order)
    {
        var go = new GameObject(parent.world, name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(position, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingOrder = order;
        return go;
    }

    private static UILabel Label(World world, GameObject parent, string text, int size, Vector2 position, Color color)
    {
        var go = new GameObject(world, "Label");
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = new Vector3(position, 0);
        var label = go.AddComponent<UILabel>();
        label.text = text;
        label.fontSize = size;
        label.color = color;
        label.alignment = UILabel.Alignment.Center;
        label.overflowMethod = UILabel.Overflow.ResizeFreely;
        label.effectStyle = UILabel.Effect.Outline;
        label.effectColor = new Color(0, 0, 0, 0.85f);
        label.effectDistance = new Vector2(2, 2);
        label.depth = 5;
        return label;
    }
}
