namespace MergeStation.Simulation;

/// <summary>Everything a rule may use: the eyes, the hands, the player's own memory and the world's random draws.</summary>
public sealed class PlayerTurn
{
    public PlayerTurn(PlayerHands hands, ScreenEyes eyes, PlayerMemory memory)
    {
        Hands = hands;
        Eyes = eyes;
        Memory = memory;
    }

    public PlayerHands Hands { get; }
    public ScreenEyes Eyes { get; }
    public PlayerMemory Memory { get; }
    public IRandomSource Random => Hands.World.Random;
    /// <summary>Taps the object where it shows uncovered; false (and no tap) when it cannot be touched.</summary>
    public bool Touch(GameObject? go)
    {
        if (Eyes.TouchPoint(go) is not { } at) return false;
        Hands.Tap(at);
        return true;
    }

    /// <summary>Seconds played in this session so far.</summary>
    public double SessionSeconds { get; set; }
}
