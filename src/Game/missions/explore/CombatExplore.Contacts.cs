namespace MergeStation;

public sealed partial class CombatExplore
{
    /// <summary>A green cube at this local scale or more is a big one, worth 20 small ones.</summary>
    public const float BIG_CUBE_SCALE = 2.9f;
    public const int BIG_CUBE_VALUE = 20;
    public const float CUBE_TEXT_TIME = 0.5f;

    /// <summary>Planets cost exploration time at every new contact; green cubes are collected at once.</summary>
    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (isGameOver) return;
        var obj = other.gameObject;
        if (obj.CompareTag(GameTag.TAG_PLNAT))
        {
            ExploreGameMgr.SetGuage();
            ExploreFieldFx.PlanetHit(obj);
            ShowFloatingText("-" + ((int)ExploreGameManager.PLANET_PENALTY).ToString(System.Globalization.CultureInfo.InvariantCulture) + "s", PenaltyColour, 1f);
        }
        else if (obj.CompareTag(GameTag.TAG_CUBE_GREEN))
        {
            TakeCube(obj);
        }
    }

    private void TakeCube(GameObject cube)
    {
        bool big = cube.transform.localScale.X >= BIG_CUBE_SCALE;
        int value = big ? combatGrade * BIG_CUBE_VALUE : combatGrade;
        if (big) SoundManager.instance?.PlayBigCube();
        else SoundManager.instance?.PlayGreenCube();
        cubeCount = value;
        greenCubeCount += value;
        var basic = UserData.Get().userBasicData;
        basic.takeGreenCubeCount = RewardManager.SafeAdd(basic.takeGreenCubeCount, value);
        ShowFloatingText("+" + value.ToString(System.Globalization.CultureInfo.InvariantCulture), null, big ? 1.5f : 1f);
        MainUIManager.m_Instance?.SetDataChanged();
        ExploreFieldFx.CubeTaken(cube, big);
        Destroy(cube);
    }

    private static readonly Color PenaltyColour = new(1f, 0.4f, 0.35f, 1f);

    /// <summary>A cube's "+value" (or a planet's cost) rises from just left of the spaceship to above it while it fades out.</summary>
    private void ShowFloatingText(string text, Color? colour, float size)
    {
        var template = ExploreGameMgr.exploreGameUI.cubeTextPrefab;
        if (template == null) return;
        var go = template.Instantiate(ExploreGameMgr.transform);
        go.transform.localScale = Vector3.One;
        var at = ScreenReferencePosition();
        go.transform.localPosition = new Vector3(at.X - 25, at.Y + 20, 0);
        var label = go.GetComponent<UILabel>();
        if (label != null)
        {
            label.text = text;
            label.fontSize = (int)(label.fontSize * size);
            if (colour != null) label.color = colour.Value;
            label.DOFade(0f, CUBE_TEXT_TIME);
        }
        go.transform.DOLocalMove(new Vector3(at.X, at.Y + 80, 0), CUBE_TEXT_TIME).OnComplete(() => Destroy(go));
    }

    /// <summary>Where the spaceship shows on the screen, in the UI's reference units.</summary>
    private Vector2 ScreenReferencePosition()
    {
        var cam = playCam ?? world.MainCamera;
        var p = transform.position;
        return Screen.PixelToReference(cam.WorldToPixel(new Vector2(p.X, p.Y)));
    }
}
