/*
 * Carries out the commands of a magazine page's script, one doCommand call for each. Pen holds the
 * state that lasts between commands: the font, the index position, the page side and the look of
 * the next picture. The order in a script therefore matters, since a setting affects only what is
 * drawn after it. Drawing commands fill nodes already made by the layout instead of creating new
 * ones.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

// What each page command does.
public sealed partial class MagazineRoot
{
    static readonly Dictionary<string, Color> FontColors = new()
    {
        ["white"] = Color.White,
        ["blue"] = new(0, 0, 1),
        ["cyan"] = new(0.125f, 0.625f, 1),
        ["red"] = new(1, 0, 0),
        ["red2"] = new(0.8f, 0, 0),
    };

    static grpResurce Pictures => grpResurce.singleton;

    /// <summary>
    /// A command without a case here is passed over silently.
    /// </summary>
    void doCommand(EBookCmdType command, string argument)
    {
        switch (command)
        {
            case EBookCmdType.title: doCommand_title(argument); break;
            case EBookCmdType.grp or EBookCmdType.grp_eventchara or EBookCmdType.grp_face: doCommand_grp(command, argument); break;
            // The text's own entries follow the command in the script, so nowLine is moved past
            // them and they are not read as commands. Only the text command has its colour marks
            // converted.
            case EBookCmdType.text or EBookCmdType.planetext: nowLine += doCommand_text(argument, command == EBookCmdType.text); break;
            case EBookCmdType.plate or EBookCmdType.upplate: doCommand_plate(argument, command == EBookCmdType.upplate); break;
            case EBookCmdType.centerline: CrossCenterLine(); break;
            case EBookCmdType.fontcolor: doCommand_fontColor(argument); break;
            case EBookCmdType.fontsize: SetFontSize(argument); break;
            case EBookCmdType.fontangle: Pen.font.Angle = Int(argument, 0); break;
            case EBookCmdType.grpAlpha: Pen.grpAlpha = Int(argument, 0) / 100f; break;
            case EBookCmdType.grpAngle: Pen.grpAngle = Int(argument, 0); break;
            case EBookCmdType.grpVRev: Pen.grpVRev = true; break;
            case EBookCmdType.grpHRev: Pen.grpHRev = true; break;
            case EBookCmdType.indexPosition: Pen.indexPosition = (Int(argument, 0), Int(argument, 1)); break;
            case EBookCmdType.indexPosition_beforeGrp: IndexBelowLastPicture(); break;
            case EBookCmdType.rightpage: Pen.isRightPage = true; break;
            // When Member finds no match, the colour stays as it was.
            case EBookCmdType.pagecolor: Pen.pageColor = Member<EPageColor>(argument) ?? Pen.pageColor; break;
            case EBookCmdType.PARTNERSITEbutton: PlaceButton(objPartnersiteButton, argument); break;
            case EBookCmdType.CARDSHOPbutton: PlaceButton(objCardshopButton, argument); break;
            case EBookCmdType.profile: WriteProfileTag(); break;
            case EBookCmdType.heading: doCommand_heading(argument); break;
        }
    }

    void doCommand_title(string text)
    {
        objTitle.Active = true;
        objTitle.Get<Label>("text").Text = MagazineMarkup.Title(text);
    }

    /// <summary>
    /// Alpha, angle and mirroring count for one picture only. They are reset at the end even if no
    /// image could be taken, so they never carry over to the next picture.
    /// </summary>
    void doCommand_grp(EBookCmdType command, string argument)
    {
        if (Take(objGrp, ref Pen.UseGrpNum) is { } image)
        {
            // The scale is written as a percentage: 150 becomes 1.5.
            float scale = Int(argument, 1) / 100f;
            image.Picture = PictureFor(command, argument);
            // A negative scale mirrors the picture along its own axis: grpVRev along its width,
            // grpHRev along its height.
            image.Scale = (Pen.grpVRev ? -scale : scale, Pen.grpHRev ? -scale : scale);
            (image.Position, image.Rotation, image.Color) = (getPagePos(argument, 2), Pen.grpAngle, Color.White.WithAlpha(Pen.grpAlpha));
        }
        (Pen.grpAlpha, Pen.grpAngle, Pen.grpVRev, Pen.grpHRev) = (1, QuarterTurn, false, false);
    }

    /// <summary>
    /// The name is looked up in EBookGrp for grp and in EEventCharaGrp for the two portrait
    /// commands. A name that is not found gives null, which leaves the image without a picture.
    /// </summary>
    Picture? PictureFor(EBookCmdType command, string argument)
    {
        if (command == EBookCmdType.grp)
            return Member<EBookGrp>(argument) is { } picture ? Pictures.getBookPicture(picture) : null;
        if (Member<EEventCharaGrp>(argument) is not { } portrait)
            return null;
        return command == EBookCmdType.grp_face ? Pictures.getMiniFaceGrp(portrait) : Pictures.getBustupGrp(portrait);
    }

    /// <returns>The number of entries that the text took up.</returns>
    int doCommand_text(string argument, bool hasMarkup)
    {
        var lines = script.TextAfter(nowLine);
        // Every line gets a line break, the last one too: "a" and "b" become "a\nb\n", and 2 is
        // returned.
        string text = string.Concat(lines.Select(line => line + "\n"));
        makeText(getPagePos(argument, 0), (Int(argument, 2), Int(argument, 3)), hasMarkup ? MagazineMarkup.Body(text) : text);
        return lines.Count;
    }

    void doCommand_plate(string argument, bool upper)
    {
        // An unknown plate type becomes none, and the four numbers are still passed on to
        // makePlate.
        var type = Member<EPlateType>(argument) ?? EPlateType.none;
        makePlate(type, Int(argument, 1), Int(argument, 2), Int(argument, 3), Int(argument, 4), upper);
    }

    /// <summary>
    /// A word missing from the table keeps the present colour.
    /// </summary>
    void doCommand_fontColor(string word) => Pen.font.Color = FontColors.GetValueOrDefault(word, Pen.font.Color);

    /// <summary>
    /// The pen keeps this size and blue afterwards, so later text needs its own font commands.
    /// </summary>
    void doCommand_heading(string text)
    {
        const int LetterSize = 65;
        // Counts each letter as wide as it is high: 8 letters give 8 * 65 + 120 = 640.
        int width = text.Length * LetterSize + 120;
        Pen.font.Size = LetterSize;
        doCommand_fontColor("blue");
        makePlate(EPlateType.gray, -10, 60, width, 20, upper: false);
        makeText(calcPos(0, 0), (width, 30), text);
    }

    /// <summary>
    /// Anything but b or i as the second word keeps the current style, so this command cannot
    /// return to a plain one.
    /// </summary>
    void SetFontSize(string argument)
    {
        Pen.font.Size = Int(argument, 0);
        Pen.font.Style = stringData.getString_FromMessege(argument, 1) switch
        {
            "b" => FontStyle.bold,
            "i" => FontStyle.italic,
            _ => Pen.font.Style,
        };
    }

    /// <summary>
    /// Moves to the right page with a fresh font and index position, so nothing set for text on the
    /// left carries over.
    /// </summary>
    void CrossCenterLine()
    {
        objCenterLine.Active = Pen.isRightPage = true;
        (Pen.font, Pen.indexPosition) = (new(), Vec2.Zero);
    }

    /// <summary>
    /// Changes only the vertical index; the horizontal one is kept. Without a picture there is
    /// nothing to measure from, so it complains and leaves the index alone.
    /// </summary>
    void IndexBelowLastPicture()
    {
        if (Pen.UseGrpNum == 0)
        {
            Complain("no picture has been placed yet");
            return;
        }
        var last = objGrp[Pen.UseGrpNum - 1];
        // Measures down from the top edge, as Y is 0 at the middle. With a page height of 2000, Y
        // 400, height 600 and scale 0.5, this is 1000 - (400 - 300) = 900.
        float below = objCvsPage.Height / 2 - (last.Y - last.Height * last.Scale.X);
        // Turns the distance into a share of the page and then into script units: 900 of 2000 is
        // 0.45 of the base height.
        Pen.indexPosition = (Pen.indexPosition.X, below / objCvsPage.Height * SCREENSIZE_HEIGHT_BASE);
    }

    void PlaceButton(Button button, string argument) => (button.Position, button.Active) = (getPagePos(argument, 0), true);

    /// <summary>
    /// Like a heading, this leaves its size, style and colour on the pen.
    /// </summary>
    void WriteProfileTag()
    {
        (Pen.font.Size, Pen.font.Style) = (14, FontStyle.bold);
        doCommand_fontColor("red2");
        makeText((25, -3), (100, 20), "PROFILE");
    }
}
