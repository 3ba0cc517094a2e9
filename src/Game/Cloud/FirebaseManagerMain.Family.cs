/*
 * Registers the signed-in parent in the document database and gets an id for each child's profile
 * slot. NewParent_DB writes the parent's record and starts the registration, which reads or
 * creates the family document in a transaction, fills its list up to ChildCount and copies the ids
 * into childIds. The uploads take their document names from childIds, and an answer of the web
 * interface can overwrite its entries. A change of user empties them again through ForgetChildren.
 */
using ZelboPark.Game.Cloud.Services;

namespace ZelboPark.Game.Cloud;

// The parent's registration, which gives each profile slot a child id.
public sealed partial class FirebaseManagerMain
{
    public const int ChildCount = 3;

    /// <summary>By profile slot; empty until the signed-in parent is registered.</summary>
    public readonly string[] childIds = ["", "", ""];

    /// <summary>
    /// Length of the list the web interface last reported, not of the ids registered here.
    /// CreateChildData_cor uploads only when it equals ChildCount.
    /// </summary>
    public int receivedUserChildlength;

    public void NewParent_DB()
    {
        if (Services.Auth.CurrentUser is not { } parent)
        {
            Log.Error(NobodySignedIn);
            return;
        }

        var fields = new Fields { ["source"] = "firebase", ["userId"] = parent.UserId };
        var write = Documents.SetAsync(new DocumentRef("playerRelations", parent.UserId), fields);
        ReportAsync(write, "Error adding document: ", "Parent added successfully.").Forget();
        // Does not wait for the write above: the two touch different documents, so either may fail
        // without stopping the other.
        EnsureUserDocumentAndChildren();
    }

    public void EnsureUserDocumentAndChildren()
    {
        if (Services.Auth.CurrentUser is { } parent)
            RegisterChildrenAsync(parent.UserId).Forget();
        else
            Log.Error(NobodySignedIn);
    }

    // The list is filled up inside the transaction, so that two registrations at once agree on the ids.
    private async Task RegisterChildrenAsync(string parentId)
    {
        var documents = Documents;
        var document = new DocumentRef("playerRelationsTemp", parentId);
        // Declared outside the transaction because KeepChildIds and the catch block need it to
        // choose their log text.
        var isFillingUp = false;
        try
        {
            var ids = await documents.RunTransactionAsync(async transaction =>
            {
                var family = await transaction.GetAsync(document);
                if (!family.Exists)
                {
                    Log.Info("User document does not exist. Creating a new one...");
                    transaction.Set(document, new Fields { ["playerId"] = parentId, ["type"] = "parent" });
                }

                // A stored list of one id gets two more; a list of three or more is left as it is
                // and nothing is updated.
                var children = family.Has("children") ? family.Get<List<string>>("children") : [];
                isFillingUp = children.Count < ChildCount;
                while (children.Count < ChildCount)
                    children.Add(await documents.NewIdAsync("dummy"));
                if (isFillingUp)
                    transaction.Update(document, new Fields { ["children"] = children });
                return children;
            });
            KeepChildIds(parentId, ids, isFillingUp);
        }
        catch (CloudException error)
        {
            var what = isFillingUp ? "Error updating children field" : "Failed to ensure user document and child IDs";
            Log.Error($"{what}: {error.Message}");
        }
    }

    private void KeepChildIds(string parentId, List<string> ids, bool areNew)
    {
        // The parent may have left during the transaction, and the ids would then land in the
        // slots of the next one.
        if (!IsSignedIn(parentId))
            return;

        // The transaction gives at least ChildCount ids, so the copy cannot run short; further ids
        // are ignored.
        ids.CopyTo(0, childIds, 0, ChildCount);
        if (areNew)
        {
            Log.Info("Children field updated successfully.");
            return;
        }

        for (var slot = 0; slot < ChildCount; slot++)
            Log.Info($"Child ID {slot}: {childIds[slot]}");
    }

    /// <summary>An answer may arrive after the parent who asked has left.</summary>
    private bool IsSignedIn(string parentId) => Services.Auth.CurrentUser?.UserId == parentId;

    private void ForgetChildren()
    {
        Array.Fill(childIds, "");
        receivedUserChildlength = 0;
    }
}
