using System.Collections;

namespace MergeStation;

/// <summary>
/// The ending after battle level 100: a black fade, the ending picture in and out, the player's lifetime
/// statistics line by line, the closing words, then back to the station.
/// </summary>
public sealed class EndingManager : Component
{
    private const float LINE_SECONDS = 3f;

    public Prefab endingTextTemplate = null!;
    public UISprite sprBlackBG = null!;
    public UISprite sprCutScene = null!;
    public UILabel lblFinalEndingText = null!;
    public List<UILabel> listTextUI = new();
    public List<string> listEndingText = new();
    public float[] textPosY = { 281f, 49f, -181f };

    public TweenAlpha fadeBlackBG = null!;
    public TweenAlpha fadeCutScene = null!;
    public TweenAlpha fadeFinalText = null!;

    private bool _playing;
    private BackKeyHold? _backKeyHold;

    /// <summary>While the ending plays the back key does nothing: the ending is already saved as seen, so leaving would lose it for good.</summary>
    private sealed class BackKeyHold : Component, IHoldsBackKey { }

    private void HoldBackKey(bool hold)
    {
        if (hold) _backKeyHold ??= gameObject.AddComponent<BackKeyHold>();
        if (_backKeyHold != null) _backKeyHold.enabled = hold;
    }

    /// <summary>Builds the lines and starts the ending; the battle game calls it after showing this object.</summary>
    public void Init()
    {
        sprBlackBG.gameObject.SetActive(false);
        sprCutScene.gameObject.SetActive(false);
        lblFinalEndingText.gameObject.SetActive(false);
        fadeBlackBG.onFinished = OnTweenBlackBGFadinFinished;
        fadeCutScene.onFinished = OnTweenCutSceneFadinFinished;

        SetFade(fadeBlackBG, 2f, 0f);
        SetFade(fadeCutScene, 4f, 1f);
        SetFade(fadeFinalText, 3f, 1f);

        lblFinalEndingText.text = EndingText.ClosingText(LanguageData.Korean);
        var basic = UserData.Get().userBasicData;
        listEndingText = EndingText.BuildLines(basic.combineCombatCount, basic.createCombatCount,
            basic.destroyEnemyCount, basic.destoryPlantCount, basic.totalPlayTime, LanguageData.Korean);
        _playing = true;
        HoldBackKey(true);
        ShowEnding();
    }

    /// <summary>
    /// Leaving the screen stops the ending's fades and routine: the ending is dropped and put away, so its black
    /// picture does not stay over the screen, frozen, when the player comes back.
    /// </summary>
    protected internal override void OnDisable()
    {
        if (!_playing) return;
        _playing = false;
        HoldBackKey(false);
        StopAllCoroutines();
        foreach (var label in listTextUI) Destroy(label.gameObject);
        listTextUI.Clear();
        gameObject.SetActive(false);
    }

    private static void SetFade(TweenAlpha fade, float seconds, float delay)
    {
        fade.value = 0f;
        fade.from = 0f;
        fade.to = 1f;
        fade.duration = seconds;
        fade.delay = delay;
    }

    public void ShowEnding()
    {
        sprBlackBG.gameObject.SetActive(true);
        fadeBlackBG.PlayForward();
        UserData.Get().userBasicData.isComplanetEnding = true;
        SaveLoad.SaveBasicData(UserData.Get().userBasicData);
    }

    private void OnTweenBlackBGFadinFinished()
    {
        fadeBlackBG.onFinished = null;
        fadeCutScene.value = 0f;
        sprCutScene.gameObject.SetActive(true);
        fadeCutScene.PlayForward();
    }

    private void OnTweenCutSceneFadinFinished()
    {
        fadeCutScene.onFinished = OnTweenCutSceneFadOutFinished;
        fadeCutScene.Play(1f, 0f, 4f, 1f);
    }

    private void OnTweenCutSceneFadOutFinished()
    {
        fadeCutScene.onFinished = null;
        StartCoroutine(ShowLines());
    }

    private IEnumerator ShowLines()
    {
        for (var i = 0; i < listEndingText.Count; i++)
        {
            if (listEndingText[i] == EndingText.PAUSE_LINE) continue;
            var line = endingTextTemplate.Instantiate(transform);
            line.transform.localScale = Vector3.One;
            line.transform.localPosition = new Vector3(0, EndingText.LineY(i), 0);
            var label = line.GetComponent<UILabel>()!;
            label.depth = 25;
            label.alpha = 0f;
            label.text = listEndingText[i];
            listTextUI.Add(label);
            yield return new WaitForSeconds(LINE_SECONDS);
        }
        yield return new WaitForSeconds(0.5f);
        foreach (var label in listTextUI)
        {
            var fade = label.GetComponent<TweenAlpha>();
            fade?.Play(1f, 0f, 1.5f, 0f);
        }
        yield return new WaitForSeconds(1.5f);
        foreach (var label in listTextUI) Destroy(label.gameObject);
        listTextUI.Clear();

        fadeFinalText.value = 0f;
        lblFinalEndingText.gameObject.SetActive(true);
        fadeFinalText.PlayForward();
        yield return new WaitForSeconds(6f);

        _playing = false;
        HoldBackKey(false);
        gameObject.SetActive(false);
        MainMenuManager.instance?.OnSpaceStationSceneTransition();
    }
}
