namespace ZelboPark.Game.Hub.Schedule;

/// <summary>
/// Has the egg and painting reminders booked: on entering the park, as after painting, and when an egg is taken.
/// </summary>
public sealed class RestReminders : Component
{
    private DateTime? bookedFor;

    protected override void OnUpdate()
    {
        if (bookedFor == MapManager.instance.lastEarnedSticker)
            return;

        bookedFor = MapManager.instance.lastEarnedSticker;
        MapManager.instance.UpdateStickerAndPaintings();
    }
}
