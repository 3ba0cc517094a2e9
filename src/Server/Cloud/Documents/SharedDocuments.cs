/*
 * Builds the starting content of the shared collections and stores each as one document under the
 * same id. Seed goes through PutIfMissing, so a database that already has a document keeps it, and
 * a starting value changed here reaches only databases that lack that document. Zeros and Texts
 * turn the counts and names below into JSON arrays.
 */
using System.Text.Json.Nodes;

namespace ZelboPark.Server.Cloud.Documents;

/// <summary>The documents common to all players, as a new server starts with them.</summary>
public static class SharedDocuments
{
    /// <summary>Each shared collection holds one document, under this id.</summary>
    public const string Id = "main";

    /// <summary>
    /// The length of both usage arrays, set apart from the number of activity names, which is 15.
    /// </summary>
    private const int UsageSlots = 29;
    private const int CountedSlots = 9;

    private static readonly string[] ActivityNames =
    [
        "Hayvan Besleme", "Piyano", "Çöp Toplama", "Atık Oyunu", "Boyama", "Sticker Makinesi", "Basketbol", "Yarış",
        "Platform", "Sandviç", "Makarna", "Hamburger", "Bitki Yetiştirme", "Ev", "Oyun Parkı",
    ];

    /// <summary>
    /// Each entry becomes a field with that many zeros, so ("Vehicle", 2) gives "Vehicle": [0, 0].
    /// Names must differ from each other and from "time", or one field would overwrite another.
    /// </summary>
    private static readonly (string Name, int Items)[] ShopCategories =
    [
        ("Head", 21), ("Hair", 50), ("Top", 40), ("Bottom", 55), ("Shoes", 55), ("Accessories", 31),
        ("Vehicle", 2), ("Skin", 9), ("Mouth", 6), ("Eyes", 12), ("Eyebrows", 6), ("Nose", 6),
    ];

    private static readonly string[] LevelNames = ["LevelScene", "House", "NPC Houses", "Restaurant", "Car_Ramp"];

    internal static void Seed(DocumentStore store)
    {
        var purchases = new JsonObject { ["time"] = "" };
        foreach (var (name, items) in ShopCategories)
            purchases[name] = Zeros(items);

        Add(Collections.Purchases, purchases);
        Add(Collections.Usage, new()
        {
            ["miniGameDurations"] = Zeros(UsageSlots),
            ["miniGameInteractions"] = Zeros(UsageSlots),
            ["miniGameNames"] = Texts(ActivityNames),
            ["time"] = "",
        });
        Add(Collections.Totals, new()
        {
            ["TimeSpend"] = Zeros(CountedSlots),
            ["InteractionCounts"] = Zeros(CountedSlots),
            ["time"] = "",
        });
        Add(Collections.PopUps, new() { ["PopUpPress"] = 0, ["PopUpReturn"] = 0 });
        Add(Collections.Version, new() { ["Version"] = typeof(SharedDocuments).Assembly.GetName().Version!.ToString(3) });
        Add(Collections.UpdateSwitch, new() { ["enabled"] = false });
        // The player counts are texts, not numbers, with one "0" for each level name, so a name
        // added to LevelNames lengthens both arrays.
        Add(Collections.Levels, new()
        {
            ["data"] = new JsonObject
            {
                ["levelname"] = Texts(LevelNames),
                ["playercount"] = Texts(LevelNames.Select(_ => "0")),
                ["time"] = "",
            },
        });

        void Add(string collection, JsonObject fields) => store.PutIfMissing(new DocumentPath(collection, Id), fields);
    }

    /// <summary>
    /// The conversion runs once per element, because a JSON node cannot sit in an array twice.
    /// </summary>
    private static JsonArray Zeros(int count) => [.. Enumerable.Range(0, count).Select(_ => (JsonNode)0)];

    private static JsonArray Texts(IEnumerable<string> texts) => [.. texts.Select(text => (JsonNode)text)];
}
