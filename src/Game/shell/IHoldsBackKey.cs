namespace MergeStation;

/// <summary>
/// A window the back key does not close (popup-manager windows, the gacha window, a sponsored break).
/// While one is open it is the topmost window, so the back key does nothing at all: it neither closes
/// what lies under it nor opens the quit window beneath it.
/// </summary>
public interface IHoldsBackKey
{
}
