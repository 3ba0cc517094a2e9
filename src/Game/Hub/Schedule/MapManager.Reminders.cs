/*
 * Books the device reminders that call a child back: after days away, for ripe plants, for the
 * next egg and for free easels. The booking methods work out a delay from the scheduler's due
 * times and go through Rebook, which cancels the id stored under a key before it stores the new
 * one. One key therefore stands for at most one known reminder.
 */
using ZelboPark.Game.Art.Language;

namespace ZelboPark.Game.Hub.Schedule;

// Each reminder's id is kept in the settings, so that a later visit can replace it. The misspelt keys are in use on devices.
public sealed partial class MapManager
{
    private const string ReturnKey = "AndroidReturnNotificationID";
    private const string RandomKey = "AndroidRandomNotificationID";
    private const string PlantKey = "AndroidPlantNotificationID";
    private const string EggKey = "AndroidEggNotificaionID";
    private const string PaintingKey = "AndroidPaintingNotificaionID";
    private const int RandomDays = 4;
    private const int NoReminder = -1;

    /// <summary>
    /// The index, not the number of days, becomes part of the key. A shortened list would leave the
    /// reminders of the dropped indexes booked, since nothing would cancel them.
    /// </summary>
    private static readonly int[] ReturnDays = [3, 7, 15];

    public void SetReturnNotifications()
    {
        for (var i = 0; i < ReturnDays.Length; i++)
            Rebook(ReturnKey + i, TimeSpan.FromDays(ReturnDays[i]), ReminderTexts.Return);
        Rebook(RandomKey, TimeSpan.FromDays(RandomDays), Rng.Shared.Pick(ReminderTexts.Random));
    }

    /// <summary>Leaves one plant reminder booked: that of the planter which ripens last.</summary>
    public void SetPlantNotifications()
    {
        // Starting from now leaves out plants that are already ripe. With planters due in 60 and
        // 300 seconds the second wins; with none growing, last stays -1 and the loop below cancels
        // every plant reminder.
        var (last, ripe) = (-1, Clock.Now);
        for (var i = 0; i < plantParents.Length; i++)
        {
            if (seedPlanted[i] && RipensAt(i) > ripe)
                (last, ripe) = (i, RipensAt(i));
        }

        for (var i = 0; i < plantParents.Length; i++)
        {
            var id = StoredId(PlantKey + i);
            // A reminder already booked for the last planter is left as it stands, so repeated
            // calls do not book it again.
            if (i != last)
                ReminderBook.Cancel(id);
            else if (!ReminderBook.IsScheduled(id))
                Rebook(PlantKey + i, ripe - Clock.Now, ReminderTexts.Plants);
        }
    }

    public void SetEggNotification()
    {
        StoredId(EggKey);
        if (NextEgg > Clock.Now)
            Rebook(EggKey, NextEgg - Clock.Now, ReminderTexts.Egg);
    }

    /// <summary>Replaces all painting reminders by one for each waiting easel.</summary>
    public void SetPaintingNotification()
    {
        // The key without a number holds the id booked last by the loop below, while each easel
        // also has a numbered key. Both kinds are cancelled before anything new is booked.
        ReminderBook.Cancel(StoredId(PaintingKey));
        for (var i = 0; i < lastPainted.Length; i++)
        {
            ReminderBook.Cancel(StoredId(PaintingKey + i));
            if (EaselFreeAt(i) > Clock.Now)
                Settings.SetInt(PaintingKey, Rebook(PaintingKey + i, EaselFreeAt(i) - Clock.Now, ReminderTexts.Painting));
        }
    }

    public void CleanOldNotifications()
    {
        if (Notification.instance.IsAlive())
            Notification.instance.Dismiss();
    }

    public void SendTestNotification() => Notification.SendAndroidNotification(60, "Test", "Test");

    /// <summary>
    /// Writes NoReminder under a key that is missing, so callers always get a number, and -1 means
    /// that nothing has been booked yet.
    /// </summary>
    private static int StoredId(string key)
    {
        if (!Settings.Has(key))
            Settings.SetInt(key, NoReminder);
        return Settings.GetInt(key, NoReminder);
    }

    private static int Rebook(string key, TimeSpan delay, (Phrase Title, Phrase Text) words)
    {
        ReminderBook.Cancel(StoredId(key));
        // Fractions of a second are dropped, and the cap keeps a very long delay from overflowing
        // the int. Three days give 259200.
        var seconds = (int)Math.Min(delay.TotalSeconds, int.MaxValue);
        var id = Notification.SendAndroidNotification(seconds, words.Title.Text, words.Text.Text);
        Settings.SetInt(key, id);
        return id;
    }
}
