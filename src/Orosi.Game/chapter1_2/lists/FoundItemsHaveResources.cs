/*
 * Goes through the reviewed objects and checks those carrying a FoundItem, reporting faults
 * instead of stopping, so one pass can list several for the same object.
 */
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>Every item a list hands over on a find has its picture, name and sound, and its find is a list object.</summary>
internal sealed class FoundItemsHaveResources : IContentRule
{
    private static readonly (string Prefix, string What)[] Needs = [("Items/", "picture"), ("ItemName/", "name"), ("ItemSound/", "sound")];

    public void Check(ContentReview review)
    {
        foreach (var o in review.AllObjects)
        {
            if (o.Component<FoundItem>() is not { } gift)
            {
                continue;
            }

            // The item id is still checked after this report, so one object can get both kinds.
            if (o.Component<RoomsCommon.puzzleListObject>() is null)
            {
                review.Report(o.File, o.Line, $"'{o.Name}' hands over an item but is not a list object, so it is never found");
            }

            // Only a non-empty constant id goes on, because it is joined to each prefix: "key" is
            // looked up as "Items/key", "ItemName/key" and "ItemSound/key".
            if (gift.Field(nameof(FoundItem.Item)) is not { Constant: string { Length: > 0 } id })
            {
                review.Report(o.File, o.Line, $"'{o.Name}' hands over no item");
                continue;
            }

            foreach (var (prefix, what) in Needs)
            {
                if (review.Library.ResourceFile(prefix + id) is null)
                {
                    review.Report(o.File, o.Line, $"item '{id}' has no {what} ('{prefix}{id}')");
                }
            }
        }
    }
}
