namespace MergeStation;

/// <summary>
/// Adds frame times to a float counter that can grow large (the play time) without losing them to the float's
/// rounding: past a few days of seconds a float's step is larger than a frame, so a plain sum would stand still
/// or jump. What the float cannot take yet waits in a double carry until it makes up a step the float can hold.
/// </summary>
public static class FloatSum
{
    public static void Add(ref float value, ref double carry, double amount)
    {
        carry += amount;
        float next = (float)(value + carry);
        carry -= (double)next - value;
        value = next;
    }
}
