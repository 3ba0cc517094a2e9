namespace ZelboPark.Game.Games.Runner;

/// <summary>Plays its node's clip after a moment, and switches the node off that much before the clip's end.</summary>
public sealed class CountdownSound : Component
{
    public const float k_StartDelay = 0.5f;

    private AudioSource m_Source = null!;
    private float m_TimeToDisable;

    protected override void OnEnable()
    {
        m_Source = Node.Require<AudioSource>();
        m_TimeToDisable = m_Source.Clip?.Length ?? 0;
        m_Source.PlayDelayed(k_StartDelay);
    }

    protected override void OnUpdate()
    {
        m_TimeToDisable -= Time.Delta;
        if (m_TimeToDisable < 0)
            Node.Active = false;
    }
}
