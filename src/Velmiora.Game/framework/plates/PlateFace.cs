using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Framework;

/// <summary>The square portrait of a plate: the creature on the colour of its attribute, with its stars and its favourite mark.</summary>
public sealed class PlateFace : Image
{
    const int StarCount = 5;
    const float StarPitch = 31;

    static readonly Dictionary<Chara_Attribute, Picture> Cards = new()
    {
        [Chara_Attribute.none] = Card(0x6f6690, 0xa79fc4),
        [Chara_Attribute.fire] = Card(0xb4485a, 0xff9a7a),
        [Chara_Attribute.water] = Card(0x3c74c4, 0x8fd0ff),
        [Chara_Attribute.wind] = Card(0x35946e, 0x8fe8a8),
        [Chara_Attribute.holy] = Card(0xb99642, 0xffe9a0),
        [Chara_Attribute.dark] = Card(0x6c3fae, 0xc3a0ff),
    };

    readonly Image glow = new(Art.Glow) { Size = (215, 215) };
    readonly Image awakeBack = new(Art.Rays) { Size = (212, 212), Color = Color.Hex(0xffc8f4), Active = false };
    readonly Image attribute = Ui.Icon((Picture?)null, 52).Named("attribute").At(-80, 80);
    readonly Image favoriteBack = Ui.Icon((Picture?)null, 62).Named("favorite").Hidden();
    readonly Image favorite = Ui.Icon((Picture?)null, 46);
    readonly Image[] stars = [.. Enumerable.Range(0, StarCount).Select(i => Ui.Icon((Picture?)null, 64).Named($"star{i}"))];

    public PlateFace()
    {
        Size = (plateBase.Side, plateBase.Side);
        glow.Color = Color.White.WithAlpha(0.45f);
        AddRange([glow, awakeBack, Creature, attribute, favoriteBack.Holding(favorite), StarRow.Holding(stars)]);
    }

    /// <summary>The card is always as tall as a plate; a wide one keeps the glow and the awakened backing behind its creature.</summary>
    public float CardWidth
    {
        get => Size.X;
        set
        {
            Size = (value, plateBase.Side);
            glow.Size = (value - 10, 215);
            if (value <= plateBase.Side)
                awakeBack.Position = Vec2.Zero;
        }
    }

    /// <summary>Where the awakened backing stands, behind the creature.</summary>
    public Vec2 BackingPosition
    {
        set => awakeBack.Position = value;
    }

    /// <summary>Placed by the point between its feet.</summary>
    public Image Creature { get; } = new() { Name = "creature" };

    public Node StarRow { get; } = new("stars");

    /// <summary>How far the shown stars reach to either side of the middle of their row, as the row is drawn.</summary>
    public float StarsReach
    {
        get
        {
            float reach = 0;
            foreach (var star in stars)
                if (star.Active)
                    reach = Math.Max(reach, Math.Abs(star.X) + star.Size.X * star.Scale.X / 2);
            return reach * StarRow.Scale.X;
        }
    }

    public Vec2 FavoritePosition
    {
        set => favoriteBack.Position = value;
    }

    public Vec2 AttributePosition
    {
        set => attribute.Position = value;
    }

    public float AttributeSide
    {
        set => attribute.Size = (value, value);
    }

    /// <summary>The share of its usual size that the favourite mark is drawn at, beside the marks' own sizes.</summary>
    public float FavoriteZoom { get; set; } = 1;

    /// <param name="zoom">The share of its usual size that the creature is drawn at.</param>
    public void Show(int picture, Chara_Attribute element, bool isAwakened, float zoom)
    {
        var record = grpResurce.singleton.getBattleCharaGrp(picture);
        Picture = Cards[element];
        Creature.Picture = record.grp;
        Creature.Pivoted(0.5f, GrpData.pivotY).Scaled(record.size * 4 * zoom);
        attribute.Picture = grpResurce.singleton.getAttributeIcon(element);
        awakeBack.Active = isAwakened;
    }

    /// <summary>The stars of a rarity, followed by a brighter one for each awakening.</summary>
    public void ShowStars(Chara_Rare rare, int awakenings) =>
        ShowStars(rare switch { Chara_Rare.spirit => 3, Chara_Rare.named => 4, _ => (int)rare + 1 }, awakenings);

    public void ShowStars(int plain, int awakenings)
    {
        int count = Math.Min(StarCount, plain + awakenings);
        foreach (var (i, star) in stars.Index())
        {
            star.Active = i < count;
            star.Picture = grpResurce.singleton.getRareStar(i >= plain);
            star.Scaled(i < plain ? 0.55f : 0.65f).X = (i - (count - 1) / 2f) * StarPitch;
        }
    }

    /// <summary>Where the creature is drawn on the canvas, leaving out the empty margin of its picture.</summary>
    public Rect CreatureInk
    {
        get
        {
            var ink = Creature.Picture?.Ink ?? new Rect(0, 0, 1, 1);
            Vec2 ToCanvas(float x, float y) => Creature.ToCanvas(((x - Creature.Pivot.X) * Creature.Size.X, (y - Creature.Pivot.Y) * Creature.Size.Y));
            return Rect.Between(ToCanvas(ink.Left, ink.Bottom), ToCanvas(ink.Right, ink.Top));
        }
    }

    /// <summary>
    /// Stands the creature in whichever of the rooms lets it be drawn largest, on the room's floor and in its middle, never
    /// larger than <see cref="Show"/> made it. Only what is drawn of the figure must keep within the room, not its empty margin.
    /// </summary>
    public void FitCreature(ReadOnlySpan<Rect> rooms)
    {
        var ink = Creature.Picture?.Ink ?? new Rect(0, 0, 1, 1);
        var (inkWidth, inkHeight) = (ink.Size.X * Creature.Size.X, ink.Size.Y * Creature.Size.Y);
        float scale = 0;
        var chosen = rooms[0];
        foreach (var room in rooms)
        {
            float fits = Math.Min(Creature.Scale.X, Math.Min(room.Size.X / inkWidth, room.Size.Y / inkHeight));
            if (fits > scale)
                (scale, chosen) = (fits, room);
        }
        Creature.Scaled(Math.Max(0, scale));
        Creature.Position = (chosen.Center.X - (ink.Center.X - Creature.Pivot.X) * Creature.Size.X * scale,
            chosen.Bottom - (ink.Bottom - Creature.Pivot.Y) * Creature.Size.Y * scale);
    }

    /// <summary>Mark 0 is none; the marks above 2 get the grander backing.</summary>
    public void ShowFavorite(int mark)
    {
        ShowFavorite(mark > 0);
        if (mark <= 0)
            return;
        favorite.Picture = grpResurce.singleton.getFavoriteStar(mark);
        favoriteBack.Picture = grpResurce.singleton.getFavoriteStar_Back(mark > 2 ? 1 : 0);
        favoriteBack.Scaled((mark > 2 ? 1 : 0.8f) * FavoriteZoom);
    }

    public void ShowFavorite(bool isShown) => favoriteBack.Active = isShown;

    static Picture Card(uint top, uint rim) => new PanelStyle(Color.Hex(top), Color.Lerp(Color.Hex(top), Palette.Night, 0.7f))
    {
        Radius = 24,
        Outline = Palette.Ink,
        OutlineWidth = 5,
        Rim = Color.Hex(rim),
        RimWidth = 3,
        RimInset = 1,
    }.ToPicture();
}
