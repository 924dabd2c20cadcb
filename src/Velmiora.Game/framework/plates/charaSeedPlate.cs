using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Growth;
using Velmiora.Game.Theme;
using static Velmiora.Game.Framework.dragMenu_charabase;

namespace Velmiora.Game.Framework;

/// <summary>
/// A seed, or a kind of monster: 225 wide as a face, 300 in a list with its skills on its face, 455 with its skills beside
/// its face, and 940 with its name and nature as well.
/// </summary>
public sealed class charaSeedPlate : plateBase
{
    const float CreatureZoom = 0.72f;
    const float ChipScale = 0.6f;

    /// <summary>
    /// The width of a seed's plate in a list. The skills' names take a column on the left, at the least size of text and
    /// narrowed little, and the creature a column of its own on the right, as large as on a card of its own; a square
    /// plate has no room for both.
    /// </summary>
    public const float ListWidth = 300;

    /// <summary>
    /// Every part of a list's plate keeps <see cref="EdgeX"/> and <see cref="EdgeY"/> from the middle, clear of the card's
    /// frame, and <see cref="Gap"/> from the others.
    /// </summary>
    const float EdgeX = ListWidth / 2 - 11.5f, EdgeY = 101, Gap = 3;

    /// <summary>
    /// Wide enough for the longest name at its chip's own size, narrowed to about 0.76 of its width; no name is seen under
    /// the least size, where a long one's chip would draw it smaller.
    /// </summary>
    const float ChipWidth = 170, ChipText = TextStyles.Least;

    /// <summary>Four chips or fewer are nearly as tall as on the wide plate; five are lower, to leave room under them.</summary>
    const float ChipHeight = 36, ChipPitch = 39, CrowdedChipHeight = 32, CrowdedChipPitch = 34;

    /// <summary>The creature's column, right of the chips: the stone and the attribute over it and the stars under it.</summary>
    const float ColumnLeft = -EdgeX + ChipWidth + Gap, Badge = 44;

    static readonly Rect ListAttribute = new(EdgeX - Badge, EdgeY - Badge, EdgeX, EdgeY);
    static readonly Rect ListStone = new(EdgeX - Badge * 2 - Gap, EdgeY - Badge, EdgeX - Badge - Gap, EdgeY);

    /// <summary>The stars keep a little left of the column's middle, off the rounded corner.</summary>
    static readonly Vec2 ListStars = (84, -86);
    const float ListStarsTop = -73.5f, ListStarsScale = 0.6f;

    /// <summary>Under the chips: the favourite mark from the left and the level bonus from the right, on the floor.</summary>
    const float MarkLeft = -124, MarkFloor = -100, MarkLargest = 0.7f, BonusRight = ColumnLeft - Gap, BonusY = -88;

    /// <summary>The favourite mark's backing at its usual size.</summary>
    const float FavoriteSide = 62;

    /// <summary>Where the room for the chips ends, with the favourite mark at its largest under it.</summary>
    const float ChipsFloor = MarkFloor + FavoriteSide * MarkLargest + Gap;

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
        bool isListed = m_plateType == seedplate_type.min;
        ShowKind(seed.charaType, m_plateType, seed.Awake > 0, isListed);
        Face.ShowStars(seed.getRare(), seed.Awake);
        txtLVadd.Text = LevelBonus(seed) is > 0 and var bonus ? $"+{bonus}" : "";
        float chipsBottom = ShowChips(seed);
        if (isListed)
        {
            // The mark is as large as the room under the chips allows, which four chips or fewer leave for the largest.
            Face.FavoriteZoom = Math.Min(MarkLargest, (chipsBottom - Gap - MarkFloor) / FavoriteSide);
            float side = FavoriteSide * Face.FavoriteZoom;
            Face.FavoritePosition = (MarkLeft + side / 2, MarkFloor + side / 2);
            StandCreature();
        }
        Face.ShowFavorite((int)seed.getFavorite_icon());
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

    CharaBaseParamData ShowKind(ECHARATYPE_ID type, seedplate_type size, bool isAwakened, bool isListed = false)
    {
        var row = CharaBaseParam_excel.singleton.getData(type);
        if (isListed)
            SetFaceWidth(ListWidth);
        else
            SetWidth(size switch { seedplate_type.min => Side, seedplate_type.middle => 455, _ => FullWidth });
        ArrangeFace(isListed);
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

    /// <summary>In a list every part keeps to a place of its own; alone, the face is laid out as the usual card.</summary>
    void ArrangeFace(bool isListed)
    {
        if (isListed)
        {
            Face.StarRow.Scaled(ListStarsScale).Position = ListStars;
            Face.AttributePosition = ListAttribute.Center;
            Face.AttributeSide = Badge;
            Face.BackingPosition = ((ColumnLeft + EdgeX) / 2, 0);
            imgSoulStone.Sized(ListStone.Size.X, ListStone.Size.Y).Position = ListStone.Center;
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

    /// <returns>Where the lowest chip ends; on a list's plate without chips, its top.</returns>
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
        var (height, pitch) = seed.DNA[^1] == DNAType.none ? (ChipHeight, ChipPitch) : (CrowdedChipHeight, CrowdedChipPitch);

        // Chips that leave room stand in the middle of it, beside the creature rather than over an empty corner; five fill
        // it from the top.
        int count = seed.DNA.Count(skill => skill != DNAType.none);
        float firstTop = Math.Min(EdgeY, (EdgeY + ChipsFloor + height + pitch * (count - 1)) / 2);
        float bottom = EdgeY;
        for (int i = 0, shown = 0; i < ChipCount; i++)
        {
            if (seed.DNA[i] == DNAType.none)
                continue;
            float y = firstTop - height / 2 - pitch * shown++;
            ShowChip(i, (-EdgeX + ChipWidth / 2, y), (ChipWidth, height), ChipScale, Filling(seed, i), ChipText);
            bottom = y - height / 2;
        }
        return bottom;
    }

    static Action<DNAPlate> Filling(CharaSeedParam seed, int i) => chip => chip.Init(seed.DNA[i], seed.isAwakeDNA(i));

    /// <summary>The creature stands in its column, on the stars, under the stone and the attribute.</summary>
    void StandCreature() => Face.FitCreature([new Rect(ColumnLeft, ListStarsTop + Gap, EdgeX, ListAttribute.Bottom - Gap)]);
}
