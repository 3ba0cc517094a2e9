namespace ZelboPark.Game.Hub.Schedule;

/// <summary>Shows the reminders that fall due while the game runs, one after another. It outlives every scene.</summary>
public sealed class Notification : Component
{
    private const float ShownSeconds = 7;

    public static Notification instance = null!;

    public required Node banner;
    public required Label title;
    public required Label text;

    private Reminder? next;
    private int readAtVersion = -1;
    private float hideAt;

    /// <summary>Books a reminder and gives its id, or -1 when nothing was booked.</summary>
    public static int SendAndroidNotification(int seconds, string title, string text) =>
        ReminderBook.Book(Clock.Now.AddSeconds(seconds), title, text);

    public void Dismiss() => banner.Active = false;

    protected override void OnCreate()
    {
        instance = this;
        Node.OutliveScenes();

        // What fell due while the game was closed is stale now that the child is back.
        ReminderBook.Remove(reminder => reminder.Due < Clock.Now);
    }

    protected override void OnUpdate()
    {
        if (readAtVersion != ReminderBook.Version)
            (readAtVersion, next) = (ReminderBook.Version, ReminderBook.Read().MinBy(reminder => reminder.Due));

        if (banner.Active)
        {
            banner.Active = Time.RealNow < hideAt;
        }
        else if (next is { } due && due.Due <= Clock.Now)
        {
            (title.Text, text.Text, banner.Active) = (due.Title, due.Text, true);
            (hideAt, next) = (Time.RealNow + ShownSeconds, null);
            ReminderBook.Cancel(due.Id);
        }
    }
}
