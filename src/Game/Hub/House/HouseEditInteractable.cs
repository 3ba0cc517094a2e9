namespace ZelboPark.Game.Hub.House;

/// <summary>The place from which a room is furnished.</summary>
public sealed class HouseEditInteractable : MapInteractable
{
    public required Node viewPoint;
    public required int room;

    public override void TransactionSuccessful()
    {
        // The next room's icon can be in reach too.
        if (EditCameraAnchor.instance.active)
            return;
        base.TransactionSuccessful();
        notAccessable = true;
        (HouseEditUi.instance.editButton, HouseEditUi.instance.currentRoom) = (this, room);
        EditCameraAnchor.instance.viewPoint = viewPoint;
        EditCameraAnchor.instance.SendCameraToViewPoint();
    }
}
