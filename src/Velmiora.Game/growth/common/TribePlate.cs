/*
 * Writes a tribe's name on a pill-shaped plate, at size 36 or, for undead, 32. Show sets the
 * visibility each time, so a plate hidden for the tribe other returns with the next tribe.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Growth;

/// <summary>The name of a monster's tribe, in the child "text".</summary>
sealed class TribePlate : Image
{
    readonly Label text;

    public TribePlate() : base(Frames.Pill)
    {
        Size = (240, 62);
        text = Add(Ui.Text("", TextStyles.Heading, 210, 54).Named("text"));
    }

    public void Show(Chara_CreatureType tribe)
    {
        text.Font(tribe == Chara_CreatureType.undead ? 32 : 36).Text = CharaBaseParam_excel.getCreatureType_Name(tribe);
        Active = tribe != Chara_CreatureType.other;
    }
}
