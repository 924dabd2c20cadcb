using Velmiora.Engine;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Story;

// Builds the open page out of the pools. What a script gets wrong is logged and left out.
public sealed partial class MagazineRoot
{
    public const int SCREENSIZE_WIDTH_BASE = 1820;
    public const int SCREENSIZE_HEIGHT_BASE = 1030;

    const float TopMargin = 30;
    const float LeftMargin = 60;

    strPageData m_strPageData = new();
    int nowLine;

    enum FontStyle { normal, bold, italic }

    strPageData Pen => m_strPageData;

    void pageInit()
    {
        Node[] pooled = [.. objGrp, .. objText, .. objPlate, .. objUpPlate];
        foreach (var part in pooled)
            part.Active = false;
        objTitle.Active = objCenterLine.Active = objPartnersiteButton.Active = objCardshopButton.Active = false;
        m_strPageData = new();
    }

    void pageSetup()
    {
        pageInit();
        objPageNum.Get<Label>("text").Text = $"{m_iPage} / {getMaxPageNum()}";
        for (nowLine = script.StartOf(m_iPage); getCmd(script[nowLine]) is var command && !EndsPage(command); nowLine++)
            doCommand(command, script[nowLine].Split(' ', 2).ElementAtOrDefault(1) ?? "");
    }

    /// <summary>Lays a point of the landscape spread onto the upright page canvas.</summary>
    Vec2 calcPos(int x, int y, bool useIndex = true)
    {
        if (useIndex)
            (x, y) = (x + (int)Pen.indexPosition.X, y + (int)Pen.indexPosition.Y);
        var (width, height) = objCvsPage.Size;
        float left = LeftMargin + (Pen.isRightPage ? height / 2 : 0);
        return (width / 2 - (width * y / SCREENSIZE_HEIGHT_BASE + TopMargin), height / 2 - (height * x / SCREENSIZE_WIDTH_BASE + left));
    }

    Vec2 getPagePos(string argument, int field, bool useIndex = true) => calcPos(Int(argument, field), Int(argument, field + 1), useIndex);

    void makeText(Vec2 position, Vec2 size, string text)
    {
        var font = Pen.font;
        Pen.font = new();
        if (Take(objText, ref Pen.UseTextNum) is not { } label)
            return;
        // A box lower than its letters only says where they start; it must not shrink them.
        label.Size = (size.X, size.Y < font.Size ? 0 : size.Y);
        (label.Position, label.Rotation, label.FontSize, label.Color) = (position, font.Angle + QuarterTurn, font.Size, font.Color);
        label.Text = font.Style switch { FontStyle.bold => "<b>", FontStyle.italic => "<i>", _ => "" } + text.TrimEnd('\n');
    }

    void makePlate(EPlateType type, int x, int y, int width, int height, bool upper)
    {
        if ((upper ? Take(objUpPlate, ref Pen.UpPlateNum) : Take(objPlate, ref Pen.PlateNum)) is not { } plate)
            return;
        var picture = type == EPlateType.none ? null : ArtOf($"plate/{type}");
        plate.Picture = picture?.Sliced(Int(picture.Attribute("data-border") ?? "", 0));
        plate.Size = ((int)(objCvsPage.Height * width / SCREENSIZE_WIDTH_BASE), (int)(objCvsPage.Width * height / SCREENSIZE_HEIGHT_BASE));
        (plate.Position, plate.Rotation) = (calcPos(x, y), QuarterTurn);
    }

    /// <summary>Shows the next object of a pool; null when the page has used them all.</summary>
    T? Take<T>(T[] pool, ref int used) where T : Node
    {
        if (used == pool.Length)
        {
            Complain($"a page has room for only {pool.Length} of these");
            return null;
        }
        pool[used].Active = true;
        return pool[used++];
    }

    /// <summary>The member that the first field names; null when there is none.</summary>
    T? Member<T>(string argument) where T : struct, Enum
    {
        string name = stringData.getString_FromMessege(argument, 0);
        if (enumData.TryGetEnum(name, out T member))
            return member;
        Complain($"there is no {typeof(T).Name} \"{name}\"");
        return null;
    }

    void Complain(string fault) => Log.Error($"{script.Where(nowLine)}: {fault}");

    static int Int(string argument, int field) => stringData.getNum_FromMessege(argument, field);

    /// <summary>How the next text is written.</summary>
    sealed class strFontData
    {
        public int Size = 34;
        public Color Color = Color.Black;
        public FontStyle Style;
        public int Angle;
    }

    /// <summary>How far the page being built has got, and what applies to the next thing placed on it.</summary>
    sealed class strPageData
    {
        public int UseTextNum;
        public int UseGrpNum;
        public int PlateNum;
        public int UpPlateNum;
        public bool isRightPage;
        public strFontData font = new();
        public Vec2 indexPosition;
        public float grpAlpha = 1;
        public float grpAngle = QuarterTurn;
        public bool grpVRev;
        public bool grpHRev;
        public EPageColor pageColor;
    }
}
