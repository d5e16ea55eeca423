namespace MergeStation;

/// <summary>Tints its ship while another ship touches it, and plays a sound when the contact begins.</summary>
public sealed class DemoContactGlow : Component
{
    private int _touching;

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        if (_touching++ == 0) world.Audio.PlayEffect("CombineSound");
        Tint(new Color(0.5f, 1f, 0.6f));
    }

    protected internal override void OnTriggerExit2D(Collider2D other)
    {
        if (--_touching <= 0)
        {
            _touching = 0;
            Tint(Color.white);
        }
    }

    private void Tint(Color c)
    {
        var sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.color = c;
    }
}
