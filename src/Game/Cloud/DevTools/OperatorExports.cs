/*
 * Fetches cloud documents and writes their arrays as CSV files through Storage. Each operation
 * starts its fetch and passes the task to ExportAsync, which awaits it, runs the export and logs
 * cloud errors and cancellations. The exporters build lines of text, header first, and end in
 * Write, which encodes and stores them. Numbers are formatted in the invariant culture, whatever
 * the device's language.
 */
using System.Globalization;
using System.Text;
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud.DevTools;

/// <summary>The backend's exports of cloud documents to CSV files in the data folder. No scene offers them.</summary>
public static class OperatorExports
{
    private const int MostEntranceDocuments = 5000;
    private const int MostExperienceDocuments = 6000;
    private const string Canceled = "Firestore query was canceled.";
    private const string ValuesHeader = "DocumentID,Value1,Value2,Value3,Value4,Value5,Value6,Value7,Value8,Value9";

    /// <summary>
    /// Sets the order of the columns as well as the fields to sum; the header and the sums are both
    /// made from it.
    /// </summary>
    private static readonly string[] SummedCategories = ["Accessories", "Bottom", "Hair", "Head", "Shoes", "Top", "Vehicle"];

    extension(FirebaseManagerMain backend)
    {
        public void FetchAndExportMiniGameData()
        {
            Log.Info("Fetching miniGame data from Firestore...");
            var fetch = backend.Services.Documents.GetAsync(backend.Services.Settings.Usage);
            ExportAsync(fetch, "Error fetching document: ", Canceled, ExportUsage).Forget();
        }

        public void Fetch500DocumentsAndExportData()
        {
            Log.Info("Fetching data from Firestore...");
            // The limit comes from the constant, 5000 documents, not from the 500 in the method's
            // name.
            var fetch = backend.Services.Documents.FirstAsync("GameEntranceData", MostEntranceDocuments);
            // Both files are made from this one fetch, and a document that lacks one field can
            // still appear in the other file.
            ExportAsync(fetch, "Error fetching documents: ", Canceled, documents =>
            {
                Log.Info($"Fetched {documents.Length} documents from Firestore.");
                ExportValues(documents, "interactionCounts", "interactionCount", "InteractionCounts.csv");
                ExportValues(documents, "TimeSped", "TimeSped", "TimeSped.csv");
            }).Forget();
        }

        public void FetchAndExportExperienceData()
        {
            Log.Info("Fetching Experience data from Firestore...");
            var fetch = backend.Services.Documents.FirstAsync("experienceData", MostExperienceDocuments);
            ExportAsync(fetch, "Error fetching documents: ", Canceled, documents =>
            {
                Log.Info($"Fetched {documents.Length} documents from Firestore.");
                ExportValues(documents, "miniGameExperience", "miniGameExperience", "MinigameExperiences.csv");
            }).Forget();
        }

        public void SumPurchaseCounts()
        {
            const string failure = "Failed to retrieve document: ";
            var fetch = backend.Services.Documents.GetAsync(backend.Services.Settings.Purchases);
            // The cancellation text gets the same prefix as the errors here, unlike in the other
            // exports.
            ExportAsync(fetch, failure, failure + Canceled, ExportPurchases).Forget();
        }
    }

    private static async Task ExportAsync<T>(Task<T> fetch, string failure, string canceled, Action<T> export)
    {
        try
        {
            // The export runs inside the try as well, so a cloud error raised while reading fields
            // is logged like a failed fetch.
            export(await fetch);
        }
        catch (OperationCanceledException)
        {
            Log.Error(canceled);
        }
        catch (CloudException error)
        {
            Log.Error(failure + error.Message);
        }
    }

    private static void ExportUsage(DocumentSnapshot usage)
    {
        if (!usage.Exists)
        {
            Log.Error("Document does not exist.");
            return;
        }

        Export("MiniGameDurations.csv", ["MiniGameName,Value", .. Lines("miniGameDurations")]);
        Export("MiniGameInteractions.csv", ["MiniGameName,Value", .. Lines("miniGameInteractions")]);

        // Pairs names and values by position and stops at the shorter array: three names with two
        // values give two lines. The invariant culture writes 2.5 with a point, as a decimal comma
        // would split the cell.
        IEnumerable<string> Lines(string field) => usage.Get<string[]>("miniGameNames")
            .Zip(usage.Get<double[]>(field), (name, value) => string.Create(CultureInfo.InvariantCulture, $"{name},{value}"));
    }

    private static void ExportValues(DocumentSnapshot[] documents, string field, string nameInLog, string fileName)
    {
        List<string> lines = [ValuesHeader];
        foreach (var document in documents)
        {
            // A document without the field costs a warning and its row, but not the export.
            if (!document.Has(field))
            {
                Log.Warning($"{nameInLog} field missing for document ID: {document.Id}");
                continue;
            }

            // The header is already in the list, so the count starts at 1 and the first row is
            // Doc1. Skipped documents use up no number: if the second of three lacks the field,
            // the third becomes Doc2. The real id appears only in the log.
            lines.Add($"Doc{lines.Count},{Joined(document.Get<long[]>(field))}");
            Log.Info($"Processed {nameInLog} for document ID: {document.Id}");
        }

        Export(fileName, lines);
    }

    private static void ExportPurchases(DocumentSnapshot purchases)
    {
        const string fileName = "ShopPurchaseData.csv";
        if (!purchases.Exists)
        {
            Log.Error("Document does not exist!");
            return;
        }

        // A category missing from the document counts as 0, which keeps the sums aligned with the
        // names. An array of 2, 0 and 3 gives 5.
        var sums = Array.ConvertAll(SummedCategories, name => purchases.Has(name) ? purchases.Get<long[]>(name).Sum() : 0);
        Log.Info("Total Purchases for each category:");
        foreach (var (name, sum) in SummedCategories.Zip(sums))
            Log.Info($"{name}: {sum}");
        // The file has two lines, names and sums. Its path is logged only if the write succeeded.
        if (Write(fileName, [string.Join(',', SummedCategories), Joined(sums)]))
            Log.Info($"CSV file saved to: {Storage.PathOf(fileName)}");
    }

    private static string Joined(long[] values) =>
        string.Join(',', values.Select(value => value.ToString(CultureInfo.InvariantCulture)));

    private static void Export(string fileName, List<string> lines)
    {
        if (Write(fileName, lines))
            Log.Info($"{fileName} exported successfully to {Storage.PathOf(fileName)}");
    }

    /// <summary>
    /// Lines are parted by a line feed on every platform, and the last one is ended too. The bytes
    /// are UTF-8 without a byte order mark.
    /// </summary>
    private static bool Write(string fileName, List<string> lines) =>
        Storage.Write(fileName, Encoding.UTF8.GetBytes(string.Join('\n', lines) + '\n'));
}
