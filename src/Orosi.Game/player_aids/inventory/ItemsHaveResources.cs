/*
 * Checks that the item ids found in scenes lead to existing resource files, and reports each
 * missing one at the line of the object that needs it. Check gathers the ids and Require tries
 * each against the prefixes in Needs, so one id can give up to three reports.
 */
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>Every item a scene names, as a pick-up or as what a target needs, has its picture, name and sound.</summary>
internal sealed class ItemsHaveResources : IContentRule
{
    private static readonly (string Prefix, string What)[] Needs = [("Items/", "picture"), ("ItemName/", "name"), ("ItemSound/", "sound")];

    public void Check(ContentReview review)
    {
        foreach (var o in review.AllObjects)
        {
            if (o.Component<itemMainCode>() is not null)
            {
                Require(review, o.Name, o.File, o.Line);
            }

            // Skips an empty or non-constant NeedItemName, which gives no id to look up.
            if (o.Component<passwithObject>()?.Field(nameof(passwithObject.NeedItemName)) is { Constant: string { Length: > 0 } id })
            {
                Require(review, id, o.File, o.Line);
            }
        }
    }

    private static void Require(ContentReview review, string id, string file, int line)
    {
        foreach (var (prefix, what) in Needs)
        {
            if (review.Library.ResourceFile(prefix + id) is null)
            {
                review.Report(file, line, $"item '{id}' has no {what} ('{prefix}{id}')");
            }
        }
    }
}
