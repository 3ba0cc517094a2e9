/*
 * Writes a numbered picture of each wearable, a text list of their names, or both, as the two
 * flags ask. The pictures are taken by a routine over many frames, while OnStart writes the list
 * at once. Both follow the array's order, so wearable_0.png belongs to the first name.
 */
using System.Text;

namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Photographs wearables one by one into a folder of the data folder, and lists their names there.</summary>
public sealed class Screenshot_items : Component
{
    public required Node[] wearables;
    public string folderPath = "Screenshots";
    public bool SaveItemNames;
    public bool SaveItemImages;

    protected override void OnStart()
    {
        if (SaveItemImages)
            Run(Photograph());
        if (!SaveItemNames)
            return;

        var names = string.Concat(wearables.Select(wearable => wearable.Name + "\n"));
        if (Storage.Write($"{folderPath}/Zelbo_item_names.txt", Encoding.UTF8.GetBytes(names)))
            Log.Info("Wearable names saved successfully.");
    }

    private IEnumerable<Wait> Photograph()
    {
        foreach (var (currentWearableIndex, wearable) in wearables.Index())
        {
            wearable.Active = true;
            // The wearable must have been drawn before the screen is captured.
            yield return Wait.EndOfFrame;
            Storage.Write($"{folderPath}/wearable_{currentWearableIndex}.png", Graphics.CaptureScreen().ToPng());
            yield return Wait.Seconds(1);
            // Hidden before the next is shown, so that the two do not share a picture.
            wearable.Active = false;
            Log.Info("SS captured.");
        }

        Log.Info("Screenshots captured successfully.");
    }
}
