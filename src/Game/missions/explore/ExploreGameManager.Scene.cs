namespace MergeStation;

public sealed partial class ExploreGameManager
{
    /// <summary>One-time set-up: the hold buttons turn the spaceship.</summary>
    protected internal override void Awake()
    {
        BindHold(exploreGameUI.btnMoveLeft, MoveLeft);
        BindHold(exploreGameUI.btnMoveRight, MoveRight);
    }

    private static void BindHold(GameObject? button, Action<GameObject?, bool> handler)
    {
        if (button == null) return;
        UIEventListener.Get(button).onPress = (go, down) => handler(go, down);
    }

    /// <summary>The first time the screen shows in a run of the app, the day's first exploration pays its bonus.</summary>
    protected internal override void Start() =>
        DailyFirstPlay.Schedule(this, b => b.isTodayExplore, b => b.isTodayExplore = true, InfomationText.INFO_TEXT.TODAY_EXPLORE);

    public override void EnterScene()
    {
        totalGreenCubeCount = 0;
        var cam = PlayCam;
        cam.orthographicSize = PLAY_CAMERA_SIZE;
        cam.position = Vector3.Zero;
        int grade = CombatPlaneManager.Get().pickCombatPlane?.Data.grade ?? 1;
        isPlaying = true;
        isGameOver = false;
        isPress = false;
        _shakeLeft = 0;
        ExploreHud.ShowCounters(true);
        ExploreHud.ShowControls(this, true);

        mapCubes = exploreGameScene.exploreCubesPrefab.Instantiate(exploreGameScene.objMaps);
        mapCubes.transform.localScale = Vector3.One;
        ThinField(mapCubes.transform);

        exploreGameScene.exploreGameBG.gameObject.SetActive(true);
        var ship = exploreGameScene.exploreCombatPrefab.Instantiate(exploreGameScene.transCombatParent);
        ship.transform.localScale = Vector3.One;
        combatExplore = ship.GetComponent<CombatExplore>();

        exploreGameUI.compGuage.Init(CombatTable.Get().CombatInfo.TryGetValue(grade, out var info) ? info.cooldownTime : grade);
        if (combatExplore == null) return;
        combatExplore.Init(this, grade, cam);
        combatExplore.AniCombatSortie(Vector3.Zero, SORTIE_TIME, AniCombatSortieCompleted);
        mapCubes.GetComponent<ExploreFieldMotion>()?.Follow(combatExplore.transform);
    }

    /// <summary>
    /// Each of the four cube groups keeps trunc((0.8 / grades x 20 + 0.2) x n) of its n cubes; the others, drawn by
    /// a shuffle of the indices, are switched off for this run.
    /// </summary>
    public static void ThinField(Transform field)
    {
        foreach (var (colour, size) in ExploreField.Groups)
        {
            var group = field.Find(colour + "/" + size);
            if (group == null) continue;
            int n = group.childCount;
            int keep = KeptCount(n);
            var order = new int[n];
            for (int i = 0; i < n; i++) order[i] = i;
            Lumo_Utils.ShuffleArray(order);
            for (int i = 0; i < n - keep; i++) group.GetChild(order[i]).gameObject.SetActive(false);
        }
    }

    /// <summary>How many of a group's <paramref name="n"/> children stay in a run.</summary>
    public static int KeptCount(int n)
    {
        int grades = Math.Max(1, CombatTable.Get().CombatInfo.Count);
        double factor = 0.8 / grades * FIELD_KEEP_FACTOR_GRADE + 0.2;
        return Math.Clamp((int)(factor * n), 0, n);
    }

    public override void ExitScene()
    {
        totalGreenCubeCount = 0;
        var cam = PlayCam;
        cam.orthographicSize = 1f;
        if (mapCubes != null) Destroy(mapCubes);
        mapCubes = null;
        exploreGameScene.exploreGameBG.gameObject.SetActive(false);
        isReadCompleted = false;
        isPress = false;
        exploreGameUI.compGuage.ResetGuage();
        if (combatExplore != null) Destroy(combatExplore.gameObject);
        combatExplore = null;
        CloseResultPopups();
        ExploreHud.ShowCounters(false);
        isPlaying = false;
        Basic.exploreCooldownTime = 0;
        SaveLoad.SaveBasicData(Basic);
        // The camera goes back to the origin every other screen is drawn from.
        cam.position = Vector3.Zero;
        MainMenuManager.IsTransitionScene = true;
    }

    /// <summary>A result window still open when the screen is left (the back key) goes with it.</summary>
    private void CloseResultPopups()
    {
        var parent = PopupManager.instance?.parnetTransfrom.ExpploreUI;
        if (parent == null) return;
        foreach (var child in parent.children.ToList())
            if (!child.gameObject.isDestroyed && child.gameObject.GetComponent<IPopupGameOver>() != null) Destroy(child.gameObject);
    }
}
