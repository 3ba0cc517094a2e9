namespace ZelboPark.Game.Online.Teams;

/// <summary>Seats the child who drives into it, and offers a change of team.</summary>
public sealed class TeamTriggerKart : TeamTrigger
{
    public required Node TeamChangeUI;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.BelongsToPlayer)
            return;

        Seat();
        TeamChangeUI.Active = true;
    }
}
