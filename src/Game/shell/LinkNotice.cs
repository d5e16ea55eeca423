namespace MergeStation;

/// <summary>Tells the player in the notice line that a web or store page could not be opened.</summary>
public static class LinkNotice
{
    public const float SECONDS = 3f;

    public static void ShowFailed() => InfomationText.m_Instance?.ShowInfo(ShellTexts.LinkFailed, SECONDS);
}
