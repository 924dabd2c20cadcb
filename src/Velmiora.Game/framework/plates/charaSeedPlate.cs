using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;
using static Velmiora.Game.Framework.dragMenu_charabase;

namespace Velmiora.Game.Framework;

/// <summary>A seed, or a kind of monster: 225 wide as a face, 455 with its skills, and 940 with its name and nature as well.</summary>
public sealed class charaSeedPlate : plateBase
{
    const float CreatureZoom = 0.72f;
    const float ChipScale = 0.6f;

    /// <summary>
    /// On a square plate the chips stand in a column down the left from the top, the stars under them; the stone and the
    /// attribute share the top right, the favourite mark stands under the attribute and the level bonus in the lower right
    /// corner. The creature takes the largest room that these leave: beside the chips, or under them when there are few.
    /// Every part keeps <see cref="Edge"/> from the middle, clear of the card's frame, and <see cref="Gap"/> from the others.
    /// </summary>
    const float Edge = 101, Gap = 3, FaceChipLeft = -103, FaceChipWidth = 130;

    /// <summary>Chips of four or fewer are as tall as on the wide plate; five are a little lower, to keep above the stars.</summary>
    const float FaceChipHeight = 37.8f, FaceChipPitch = 44, CrowdedChipHeight = 33.6f, CrowdedChipPitch = 34.6f;

    /// <summary>The size at which the chips' names are seen, which five chips have no room for.</summary>
    const float FaceChipText = 30, CrowdedChipText = 28;

    static readonly Rect FaceAttribute = new(57, 57, Edge, Edge), FaceStone = new(30, 66, 56, 92), FaceFavorite = new(58, 10, Edge, 54);
    static readonly Vec2 FaceStars = (FaceChipLeft + FaceChipWidth / 2, -88);
    const float FaceStarsTop = -73.5f, FaceStarsScale = 0.7f;

    /// <summary>The level bonus ends where the card's rounded corner begins, so that its letters stay off the frame.</summary>
    const float BonusRight = 88, BonusY = -88, BonusTop = -76;

    /// <summary>How low the creature may stand at the right edge without reaching into the rounded corner.</summary>
    const float CornerFloor = -94;
    const int HighestLevelBonus = 100;
    const int NamedRanks = 10;

    readonly Image imgSoulStone = Ui.Icon((Picture?)null, 88).Named("stone").At(-70, -42);
    readonly Label txtLVadd = Ui.Text("", TextStyles.SmallCaption, 90, 42).Named("txtLVadd").Colored(Palette.Soul).Right().At(100, -48);
    readonly Label txtName = Ui.Text("", TextStyles.Heading, 360, 56).Left().At(-225, 70);
    readonly Label txtNature = Ui.Text("", TextStyles.Note, 360, 40).Left().At(-225, 24);
    readonly Label txtGrades = Ui.Text("", TextStyles.Small, 0, 90).Named("txtGrades");
    readonly Node objStatWindow = new();
    seedplate_type m_plateType;

    public charaSeedPlate()
    {
        Face.AddRange([imgSoulStone, txtLVadd]);
        Details.Add(objStatWindow).AddRange([txtName, txtNature, Ui.Panel(Frames.Well, 372, 98).At(-45, -52).Holding(txtGrades)]);
    }

    public enum seedplate_type { min, middle, large }

    public CharaSeedParam m_SeedParam { get; private set; } = new();

    public void Init(ESAVESEED_INDEX slot, int plateIndex, CharaSeedParam seed, seedplate_type type, PLATE_CALLBACK? callback)
    {
        baseInit((int)slot, plateIndex, callback);
        Init(seed, type);
    }

    public void Init(CharaSeedParam seed, seedplate_type type)
    {
        m_SeedParam = seed;
        changePlateSize(type);
    }

    /// <summary>The square card of a kind of monster, as a reward or a ware.</summary>
    public void Init(ECHARATYPE_ID type)
    {
        var rare = ShowKind(type, seedplate_type.min, isAwakened: false).Rare;
        Face.ShowStars(rare == Chara_Rare.spirit ? Chara_Rare.star1 : rare, 0);
    }

    /// <summary>The large plate of a kind of monster for which there is no seed, and so no skills.</summary>
    public void initBlankPlate(ECHARATYPE_ID type) => Face.ShowStars(ShowKind(type, seedplate_type.large, isAwakened: false).Rare, 0);

    public void changePlateSize(seedplate_type type)
    {
        m_plateType = type;
        reInit();
    }

    public override void reInit()
    {
        var seed = m_SeedParam;
        if (seed.charaType == ECHARATYPE_ID.none)
            return;
        ShowKind(seed.charaType, m_plateType, seed.Awake > 0, besideChips: m_plateType == seedplate_type.min);
        Face.ShowStars(seed.getRare(), seed.Awake);
        Face.ShowFavorite((int)seed.getFavorite_icon());
        txtLVadd.Text = LevelBonus(seed) is > 0 and var bonus ? $"+{bonus}" : "";
        float chipsBottom = ShowChips(seed);
        if (m_plateType == seedplate_type.min)
            StandCreature(chipsBottom, seed.getFavorite_icon() > 0, txtLVadd.Text != "");
    }

    public override void setSortType(DragMenu_SortType type)
    {
        var row = m_SeedParam.getParam();
        IsDimmed = type switch
        {
            DragMenu_SortType.type_physic => row.ATK < row.MAGIC,
            DragMenu_SortType.type_magic => row.MAGIC < row.ATK,
            _ => SortKeys.IsInGroup(type, m_SeedParam.getAttribute(), row.creatureType) == false,
        };
    }

    static int LevelBonus(CharaSeedParam seed) => NamedCharaParam.getNamedCharaIndex(seed.charaType) is >= 0 and var named
        ? Math.Min(saveData.singleton.Named.getCharaGetRank(named), NamedCharaParam.getNamedChara_Awake(named) + NamedRanks)
        : Math.Min(seed.LVadd, HighestLevelBonus);

    CharaBaseParamData ShowKind(ECHARATYPE_ID type, seedplate_type size, bool isAwakened, bool besideChips = false)
    {
        var row = CharaBaseParam_excel.singleton.getData(type);
        SetWidth(size switch { seedplate_type.min => Side, seedplate_type.middle => 455, _ => FullWidth });
        ArrangeFace(besideChips);
        Face.Show(row.Grp, row.getAttribute(), isAwakened, CreatureZoom);
        Face.ShowFavorite(false);
        imgSoulStone.Picture = grpResurce.singleton.getSoulStone(row.Rare);
        txtLVadd.Text = "";
        objStatWindow.Active = size == seedplate_type.large;
        if (objStatWindow.Active)
            ShowNature(row, gameRoot.getChara_BaseParamAdd(type), isAwakened ? 1 : 0);
        HideChips();
        return row;
    }

    void ShowNature(CharaBaseParamData row, int add, int awake)
    {
        string blow = row.MAGIC > 0 ? "魔力 " + row.getParamRankStr_MAGIC(add, awake) : "攻撃 " + row.getParamRankStr_ATK(add, awake);
        txtName.Text = row.name;
        txtNature.Text = $"{CharaBaseParam_excel.getCreatureType_Name(row.creatureType)}・{(row.isNearAtk() ? "前衛" : "後衛")}";
        string grades = $"ＨＰ {row.getParamRankStr_HP(add, awake)}　{blow}\n防御 {row.getParamRankStr_DEF(add, awake)}"
            + $" 器用 {row.getParamRankStr_DEX(add, awake)} 早さ {row.getParamRankStr_SPEED(add, awake)}";
        txtGrades.Text = Palette.OnDark(grades);
        txtGrades.Narrowed(340);
    }

    /// <summary>Beside the chips every part keeps to a place of its own; alone, the face is laid out as the usual card.</summary>
    void ArrangeFace(bool besideChips)
    {
        if (besideChips)
        {
            Face.StarRow.Scaled(FaceStarsScale).Position = FaceStars;
            Face.AttributePosition = FaceAttribute.Center;
            Face.AttributeSide = FaceAttribute.Size.X;
            (Face.FavoritePosition, Face.FavoriteZoom) = (FaceFavorite.Center, 0.7f);
            imgSoulStone.Sized(FaceStone.Size.X, FaceStone.Size.Y).Position = FaceStone.Center;
            txtLVadd.Font(28).Sized(84, 30).Position = (BonusRight, BonusY);
        }
        else
        {
            Face.Creature.Position = (0, -68);
            Face.StarRow.Scaled(1).Position = (0, -86);
            Face.AttributePosition = (-80, 80);
            Face.AttributeSide = 52;
            (Face.FavoritePosition, Face.FavoriteZoom) = ((78, 78), 1);
            imgSoulStone.Sized(88, 88).Position = (-70, -42);
            txtLVadd.Font(TextStyles.SmallCaption.Size).Sized(90, 42).Position = (100, -48);
        }
    }

    /// <returns>Where the lowest chip ends; on a square plate without chips, its top.</returns>
    float ShowChips(CharaSeedParam seed)
    {
        // Four chips or fewer stand 48 apart on a wide plate; five close up to keep within the plate.
        if (m_plateType != seedplate_type.min)
        {
            (float top, float apart) = seed.DNA[^1] == DNAType.none ? (70f, 48f) : (78f, 40f);
            for (int i = 0; i < ChipCount; i++)
                if (seed.DNA[i] != DNAType.none)
                    ShowChip(i, top - apart * i, Filling(seed, i), m_plateType == seedplate_type.middle ? ChipScale : WideChipScale);
            return -Side / 2;
        }
        bool crowded = seed.DNA[^1] != DNAType.none;
        var (height, pitch, text) = crowded
            ? (CrowdedChipHeight, CrowdedChipPitch, CrowdedChipText)
            : (FaceChipHeight, FaceChipPitch, FaceChipText);
        float bottom = Edge;
        for (int i = 0; i < ChipCount; i++)
        {
            if (seed.DNA[i] == DNAType.none)
                continue;
            float y = Edge - height / 2 - pitch * i;
            ShowChip(i, (FaceChipLeft + FaceChipWidth / 2, y), (FaceChipWidth, height), ChipScale, Filling(seed, i), text);
            bottom = y - height / 2;
        }
        return bottom;
    }

    static Action<DNAPlate> Filling(CharaSeedParam seed, int i) => chip => chip.Init(seed.DNA[i], seed.isAwakeDNA(i));

    /// <summary>
    /// The creature stands beside the chips, from under the attribute (or the favourite mark) down to the frame (or the level
    /// bonus); or under the chips, across the plate above the stars or down beside them, when that lets it be larger.
    /// </summary>
    void StandCreature(float chipsBottom, bool hasFavorite, bool hasBonus)
    {
        float floor = Math.Max(FaceStarsTop, hasBonus ? BonusTop : -Edge) + Gap;
        var beside = new Rect(FaceChipLeft + FaceChipWidth + Gap, hasBonus ? BonusTop + Gap : CornerFloor, Edge,
            (hasFavorite ? FaceFavorite.Bottom : FaceAttribute.Bottom) - Gap);
        float underTop = chipsBottom - Gap, underRight = Edge;
        if (underTop > FaceAttribute.Bottom)
            underRight = FaceAttribute.Left - Gap;
        if (hasFavorite && underTop > FaceFavorite.Bottom)
            underRight = Math.Min(underRight, FaceFavorite.Left - Gap);
        var under = new Rect(-Edge, floor, underRight, Math.Max(floor, underTop));
        float besideStarsFloor = hasBonus ? BonusTop + Gap : CornerFloor;
        var besideStars = new Rect(FaceStars.X + Face.StarsReach + Gap, besideStarsFloor, underRight, Math.Max(besideStarsFloor, underTop));
        Face.FitCreature([beside, under, besideStars]);
    }
}
