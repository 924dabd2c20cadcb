/*
 * Reads the first word of a script entry as a page command and decides which commands stop a page.
 * The page builder calls getCmd on one entry after another from the page's first, and runs each
 * command until EndsPage accepts one.
 */
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

// The words that a magazine script is written in.
public sealed partial class MagazineRoot
{
    /// <summary>The page commands, written with "@" before them.</summary>
    public enum EBookCmdType
    {
        NoCmd,
        title,
        grp,
        grp_eventchara,
        grp_face,
        text,
        planetext,
        plate,
        upplate,
        centerline,
        fontcolor,
        fontsize,
        fontangle,
        grpAlpha,
        grpAngle,
        grpVRev,
        grpHRev,
        indexPosition,
        indexPosition_beforeGrp,
        indexPosition_beforeBG,
        rightpage,
        pagecolor,
        PARTNERSITEbutton,
        CARDSHOPbutton,
        profile,
        heading,
        indexPlate,
        enumEND,
    }

    /// <summary>The plates, named as their files in ui/magazine/plate/.</summary>
    public enum EPlateType
    {
        none = -1,
        gray,
        heavy,
        title,
        blue,
        pink,
        hukidasi,
        hukidasi2,
        hukidasi3,
        brown,
        creator,
        red,
        water,
        green,
    }

    public enum EPageColor { normal, green, blue, red }

    public static EBookCmdType getCmd(string entry) =>
        entry.Split(' ')[0] is ['@', .. var word] && enumData.TryGetEnum(word, out EBookCmdType command) ? command : EBookCmdType.NoCmd;

    /// <summary>
    /// An entry past the script's end reads as empty and so as NoCmd, which is what stops the page
    /// loop there.
    /// </summary>
    public static bool EndsPage(EBookCmdType command) =>
        command is EBookCmdType.NoCmd or EBookCmdType.indexPosition_beforeBG or EBookCmdType.indexPlate;
}
