namespace MergeStation;

public sealed partial class ExploreGameManager
{
    /// <summary>The station keeps building during the run; its stock counter and gauge are copied onto this screen.</summary>
    protected internal override void Update()
    {
        MirrorStationStock();
        SteerWithKeys();
        if (!isReadCompleted || combatExplore == null) return;
        UserData.Get().AddQuestExploreTime(FrameTime);
        combatExplore.Move(isPress, vDir);
        exploreGameScene.exploreGameBG.Move(combatExplore.transform.up);
        var p = combatExplore.transform.position + Shake();
        PlayCam.position = new Vector3(p.X, p.Y, PlayCam.position.Z);
    }

    /// <summary>A short decaying shake of the view after a planet hit (world units).</summary>
    private Vector3 Shake()
    {
        if (_shakeLeft <= 0) return Vector3.Zero;
        _shakeLeft = Math.Max(0f, _shakeLeft - FrameTime);
        float amp = SHAKE_SIZE * _shakeLeft / SHAKE_TIME;
        float t = _shakeLeft * 70f;
        return new Vector3(MathF.Sin(t) * amp, MathF.Cos(t * 1.3f) * amp, 0);
    }

    private void MirrorStationStock()
    {
        var station = MainUIManager.m_Instance?.spaceStationUI;
        if (station == null) return;
        if (exploreGameUI.uiMakeCount != null && station.uiMakeCount != null) exploreGameUI.uiMakeCount.text = station.uiMakeCount.text;
        if (exploreGameUI.uiGuageBar != null && station.uiGuageBar != null) exploreGameUI.uiGuageBar.fillAmount = station.uiGuageBar.fillAmount;
    }

    /// <summary>On the desktop the arrow keys hold the turn buttons too.</summary>
    private void SteerWithKeys()
    {
        if (Input.GetKeyDown(KeyCode.LeftArrow)) MoveLeft(null, true);
        else if (Input.GetKeyUp(KeyCode.LeftArrow)) MoveLeft(null, false);
        if (Input.GetKeyDown(KeyCode.RightArrow)) MoveRight(null, true);
        else if (Input.GetKeyUp(KeyCode.RightArrow)) MoveRight(null, false);
    }

    /// <summary>Holding the left button turns counter-clockwise; releasing it stops the turn, the heading stays.</summary>
    public void MoveLeft(GameObject? sender, bool isPress)
    {
        this.isPress = isPress;
        if (isPress) vDir = new Vector3(0, 0, 1);
        ExploreHud.ShowHeld(exploreGameUI.btnMoveLeft, isPress);
    }

    /// <summary>Holding the right button turns clockwise.</summary>
    public void MoveRight(GameObject? sender, bool isPress)
    {
        this.isPress = isPress;
        if (isPress) vDir = new Vector3(0, 0, -1);
        ExploreHud.ShowHeld(exploreGameUI.btnMoveRight, isPress);
    }

    /// <summary>A planet was touched: it costs exploration time.</summary>
    public void SetGuage()
    {
        exploreGameUI.compGuage.curretGuage -= PLANET_PENALTY;
        exploreGameUI.compGuage.ShowPenalty();
        _shakeLeft = SHAKE_TIME;
    }

    /// <summary>The launch flight is over: the gauge starts to run and the spaceship flies.</summary>
    public void AniCombatSortieCompleted()
    {
        exploreGameUI.compGuage.isStart = true;
        isReadCompleted = true;
        ExploreHud.ShowGo(exploreGameUI.lblGo);
    }
}
