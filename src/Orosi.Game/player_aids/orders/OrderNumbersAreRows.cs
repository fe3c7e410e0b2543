using System.Globalization;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An order number written in a scene must select a row of its table, or be one the tables leave empty.</summary>
internal sealed class OrderNumbersAreRows : IContentRule
{
    public void Check(ContentReview review)
    {
        foreach (var o in review.AllObjects)
        {
            foreach (var component in o.Components)
            {
                Check(review, o, component);
            }
        }
    }

    private static void Check(ContentReview review, AuthoredObject o, AuthoredComponent component)
    {
        foreach (var (member, kind) in Orders.TriggerFields(component.Type))
        {
            if (component.Field(member.Name) is not { Constant: { } value } field)
            {
                continue;
            }

            var number = Convert.ToInt32(value, CultureInfo.InvariantCulture);
            if (!Orders.All.IsKnown(kind, number))
            {
                var rows = string.Join(", ", Orders.All.Rows(kind));

                // A number passed into a template is reported where it was written, at the template's use.
                var (file, line) = field.File == o.File ? (field.File, field.Line) : (o.File, o.Line);
                review.Report(file, line, $"{component.Type.Name}.{member.Name} {number} selects no {kind} order; the rows are {(rows.Length == 0 ? "none yet" : rows)}");
            }
        }
    }
}
