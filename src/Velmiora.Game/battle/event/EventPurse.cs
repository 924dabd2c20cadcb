/*
 * Shows a currency's icon beside its amount; the owner may set Amount in every frame, since the
 * label is rewritten only when the number changes.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>A counter of event points or event souls.</summary>
public sealed class EventPurse : Image
{
    readonly Label label;

    public EventPurse(InventoryType currency) : base(Frames.Pill)
    {
        Size = (360, 76);
        Add(Ui.Icon(grpResurce.singleton.getItemGrp(currency), 88).At(-145, 0));
        label = Add(Ui.Text("0", TextStyles.Caption, 240).Right().At(150, 0));
    }

    public int Amount
    {
        get;
        set
        {
            // The label is built as "0", which matches the field's first value, so an opening
            // amount of 0 needs no write.
            if (field != value)
                (field, label.Text) = (value, $"{value}");
        }
    }
}
