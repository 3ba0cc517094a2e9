namespace ZelboPark.Game.Online.Teams;

/// <summary>Seats the child who walks into it in a team.</summary>
public class TeamTrigger : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer)
            Seat();
    }

    protected void Seat()
    {
        Log.Info("<color=yellow> Team trigger </color>");
        NetworkTeamManager.Instance?.SeatLocalPlayer(this);
    }
}
