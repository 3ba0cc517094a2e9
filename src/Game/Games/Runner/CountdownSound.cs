namespace ZelboPark.Game.Games.Runner;

/// <summary>Plays its node's clip after a moment, and switches the node off that much before the clip's end.</summary>
public sealed class CountdownSound : Component
{
    public const float k_StartDelay = 0.5f;

    private float m_TimeToDisable;

    protected override void OnEnable()
    {
        var source = Node.Require<AudioSource>();
        m_TimeToDisable = source.Clip?.Length ?? 0;
        source.PlayDelayed(k_StartDelay);
    }

    protected override void OnUpdate()
    {
        m_TimeToDisable -= Time.Delta;
        if (m_TimeToDisable < 0)
            Node.Active = false;
    }
}
