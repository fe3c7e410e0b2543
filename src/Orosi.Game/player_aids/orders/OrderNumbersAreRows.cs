using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>An order number written in a scene must select a row of its table, or be one the tables leave empty.</summary>
internal sealed class OrderNumbersAreRows : IContentRule
{
    public void Check(ContentReview review)
    {
        foreach (var component in review.AllObjects.SelectMany(o => o.Components))
        {
            foreach (var (member, kind) in Orders.TriggerFields(component.Type))
            {
                if (component.Field(member.Name) is not { Constant: { } value } field)
                {
                    continue;
                }

                var number = Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
                if (!Orders.All.IsKnown(kind, number))
                {
                    var rows = string.Join(", ", Orders.All.Rows(kind));
                    review.Report(field.File, field.Line, $"{component.Type.Name}.{member.Name} {number} selects no {kind} order; the rows are {(rows.Length == 0 ? "none yet" : rows)}");
                }
            }
        }
    }
}
