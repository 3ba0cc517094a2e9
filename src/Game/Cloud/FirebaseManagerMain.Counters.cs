using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

// The pop-up and purchase counters, which all players share.
public sealed partial class FirebaseManagerMain
{
    /// <returns>Whether the press or the return was counted.</returns>
    public async Task<bool> UpdatePopUpData(string documentId, bool increasePopUpReturn)
    {
        var document = new DocumentRef("PopUpData", documentId);
        var field = increasePopUpReturn ? "PopUpReturn" : "PopUpPress";
        try
        {
            var counted = await Documents.RunTransactionAsync(async transaction =>
            {
                var counters = await transaction.GetAsync(document);
                if (counters.Exists)
                    transaction.Update(document, new Fields { [field] = counters.Get<long>(field) + 1 });
                return counters.Exists;
            });

            if (counted)
                Log.Info("Transaction successfully committed.");
            else
                Log.Error("Document does not exist!");
            return counted;
        }
        catch (CloudException error)
        {
            Log.Error($"Transaction failed: {error.Message}");
            return false;
        }
    }

    /// <summary>Counts a purchase. The field names are those of <see cref="ShopCategories"/>.</summary>
    public void SetShopGameTime(string fieldName, int itemID)
    {
        var time = LocalTimeText;
        ChangeSharedAsync(Services.Settings.Purchases, "Document updated successfully with the purchase.", purchases =>
        {
            var counts = purchases.Get<long[]>(fieldName);
            if (itemID < 0 || itemID >= counts.Length)
                throw new CloudException($"'{fieldName}' has no item {itemID}.");

            counts[itemID]++;
            return new Fields { [fieldName] = counts, ["time"] = time };
        }).Forget();
    }

    /// <summary>Updates a shared document in one transaction, and logs whether its read or its write failed.</summary>
    /// <param name="change">Runs on the worker. It gives the fields to update, or logs why there are none and gives null.</param>
    internal async Task ChangeSharedAsync(DocumentRef document, string success, Func<DocumentSnapshot, Fields?> change)
    {
        var wasRead = false;
        try
        {
            var changed = await Documents.RunTransactionAsync(async transaction =>
            {
                wasRead = false;
                var stored = await transaction.GetAsync(document);
                wasRead = true;
                if (!stored.Exists)
                {
                    Log.Error("Document does not exist.");
                    return false;
                }

                Log.Info("Document data fetched successfully.");
                if (change(stored) is not { } fields)
                    return false;

                transaction.Update(document, fields);
                return true;
            });

            if (changed)
                Log.Info(success);
        }
        catch (CloudException error)
        {
            Log.Error($"Error {(wasRead ? "updating" : "fetching")} document: {error.Message}");
        }
    }
}
