namespace MergeStation;

/// <summary>The exploration screen's small display rules: which top-bar counters show, how a held pad looks.</summary>
public static class ExploreHud
{
    /// <summary>While exploring, the green-cube counter takes the gold counter's place; leaving puts gold back.</summary>
    public static void ShowCounters(bool exploring)
    {
        var top = MainUIManager.m_Instance;
        if (top == null) return;
        top.SetEnableGold(!exploring);
        top.SetEnableGreenCubet(exploring);
        top.SetDataChanged();
    }

    /// <summary>The pads and the stock counter show while the spaceship flies and make way for the result window.</summary>
    public static void ShowControls(ExploreGameManager manager, bool show)
    {
        var ui = manager.exploreGameUI;
        ui.btnMoveLeft?.SetActive(show);
        ui.btnMoveRight?.SetActive(show);
        ui.uiMakeCount?.transform.parent?.gameObject.SetActive(show);
        if (show) return;
        ShowHeld(ui.btnMoveLeft, false);
        ShowHeld(ui.btnMoveRight, false);
    }

    /// <summary>The "Go!" banner pops in and fades away.</summary>
    public static void ShowGo(UILabel? label)
    {
        if (label == null) return;
        DOTween.Kill(label);
        DOTween.Kill(label.transform);
        label.alpha = 1f;
        label.transform.localScale = new Vector3(0.4f, 0.4f, 1);
        label.transform.DOScale(1f, 0.35f).SetEase(Ease.OutBack);
        label.DOFade(0f, 0.5f).SetDelay(0.6f);
    }

    /// <summary>A held turn pad lights up.</summary>
    public static void ShowHeld(GameObject? pad, bool held)
    {
        var sprite = pad?.GetComponent<UISprite>();
        if (sprite == null) return;
        sprite.spriteName = held ? ExploreArtNames.TURN_PAD_PRESSED : ExploreArtNames.TURN_PAD;
        pad!.transform.localScale = held ? new Vector3(0.94f, 0.94f, 1) : Vector3.One;
    }
}
