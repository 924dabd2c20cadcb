/*
 * Shows a person's face, full name and two texts. Content lays out the empty controls, and Show
 * fills them at each opening.
 */
using Velmiora.Engine;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>A person's fact sheet and profile.</summary>
sealed class ProfileWindow() : PersonWindow((980, 1340))
{
    readonly Image imgFaceGrp = Ui.Icon((Picture?)null, 176);
    readonly Label person_cvsProfile_name = Ui.Text("", TextStyles.Heading with { Size = 46 }, 640, 120);
    readonly Label person_cvsProfile_text = Ui.Text("", TextStyles.Paragraph with { Size = 39, LineHeight = 1.5f }, 840, 950);

    protected override Node[] Content() =>
    [
        Ui.Face(null, 190).Showing(imgFaceGrp).At(-330, 490),
        person_cvsProfile_name.Left().At(-205, 490),
        Ui.Rule(860).At(0, 366),
        person_cvsProfile_text.At(0, -140),
    ];

    protected override void Show(bookScene_root.dictionaryDATA entry)
    {
        // Replaces the name that startWindow has just put there, since the full name stands beside
        // the face.
        Title.Text = "プロフィール";
        imgFaceGrp.Picture = grpResurce.singleton.getMiniFaceGrp(entry.bustup_grpNo);
        person_cvsProfile_name.Text = entry.fullname;
        // The first text is coloured, and a blank line parts it from the second.
        person_cvsProfile_text.Text = $"<color=#e0ff20>{entry.info}</color>\n\n{entry.info2}";
    }
}
