namespace ZelboPark.Game.Hub.DevTools;

/// <summary>Photographs wearables one by one, and lists their names.</summary>
public sealed class Screenshot_items : Component
{
    public required Node[] wearables;
    public string folderPath = "Screenshots";
    public bool SaveItemNames;
    public bool SaveItemImages;

    protected override void OnStart()
    {
        Directory.CreateDirectory(folderPath);
        if (SaveItemImages)
            Run(Photograph());
        if (!SaveItemNames)
            return;

        File.WriteAllLines(Path.Combine(folderPath, "Zelbo_item_names.txt"), wearables.Select(wearable => wearable.Name));
        Log.Info("Wearable names saved successfully.");
    }

    private IEnumerable<Wait> Photograph()
    {
        foreach (var (index, wearable) in wearables.Index())
        {
            wearable.Active = true;
            yield return Wait.EndOfFrame;
            File.WriteAllBytes(Path.Combine(folderPath, $"wearable_{index}.png"), Graphics.CaptureScreen().ToPng());
            yield return Wait.Seconds(1);
            wearable.Active = false;
            Log.Info("SS captured.");
        }

        Log.Info("Screenshots captured successfully.");
    }
}
