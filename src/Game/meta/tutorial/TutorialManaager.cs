namespace MergeStation;

/// <summary>
/// Shows and hides the three tutorial overlays of the station. The decisions (when a step shows, when the saved
/// progress moves on) are taken where the player acts; those places raise the step events this manager hears.
/// </summary>
public sealed class TutorialManaager : ComponentSingleton<TutorialManaager>
{
    /// <summary>One overlay: its object and its pointer picture.</summary>
    public sealed class Step_1
    {
        public GameObject? objStep;
        public GameObject? arrow;
    }

    public Step_1 tutoStep_1 = new();
    public Step_1 tutoStep_2 = new();
    public Step_1 tutoStep_3 = new();

    /// <summary>Nothing to prepare: the overlays come from the layout, hidden.</summary>
    public void Initialize() { }

    /// <summary>Step 1 is a reminder: shown at most once per start of the game, so it never nags.</summary>
    public void ShowStep_1()
    {
        var once = WorldState<Step1Reminder>.Current;
        if (once.shown) return;
        once.shown = true;
        Set(tutoStep_1, true);
    }

    public void HideStep_1() => Set(tutoStep_1, false);
    public void ShowStep_2() => Set(tutoStep_2, true);
    public void HideStep_2() => Set(tutoStep_2, false);
    public void ShowStep_3() => Set(tutoStep_3, true);
    public void HideStep_3() => Set(tutoStep_3, false);

    /// <summary>A step event: show or hide overlay 1, 2 or 3; other numbers change nothing.</summary>
    public void OnTutorialStep(int step, bool show)
    {
        if (step == 1 && show)
        {
            ShowStep_1();
            return;
        }
        var target = StepOf(step);
        if (target != null) Set(target, show);
    }

    private sealed class Step1Reminder
    {
        public bool shown;
    }

    public Step_1? StepOf(int step) => step switch
    {
        1 => tutoStep_1,
        2 => tutoStep_2,
        3 => tutoStep_3,
        _ => null,
    };

    public bool IsShown(int step) => StepOf(step)?.objStep is { } obj && obj.activeSelf;

    private static void Set(Step_1 step, bool show) => step.objStep?.SetActive(show);
}
