using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>The view of one tile, and the rules for what a tap on it may do.</summary>
sealed class MineTips(MineCell cell) : Behaviour
{
    Button imgBase = null!;
    Image imgObject = null!;
    Image imgGate_light = null!;
    MINETIPS_TYPE m_Tips;
    MineTipsStatus m_Status;
    bool m_isObjet;
    bool isReachable;
    float m_animTimer;

    enum MineTipsStatus { unvisible, open, diggable, visible }

    static MineGameRoot Root => MineGameRoot.singleton;

    static MineMap Map => Root.Map;

    /// <summary>The pickaxe asks the map too: while a fuse burns, the view still shows closed what has been opened.</summary>
    bool TakesTool => (Root.m_useItem, m_Status) switch
    {
        (MINEGAME_ITEM.light or MINEGAME_ITEM.search, _) => true,
        (MINEGAME_ITEM.bomb, MineTipsStatus.open or MineTipsStatus.diggable) => true,
        (MINEGAME_ITEM.kuwa, MineTipsStatus.diggable or MineTipsStatus.visible) => isReachable && !Map.MapTips_isOpen(cell),
        _ => false,
    };

    bool OffersObject => Root.m_useItem == MINEGAME_ITEM.kuwa && m_Status == MineTipsStatus.open && m_isObjet;

    public void updateMapTip()
    {
        (m_Tips, isReachable) = (Map.getMapTips(cell), Map.IsBesideOpenGround(cell));
        m_Status = Map.MapTips_isOpen(cell) ? MineTipsStatus.open
            : Map.MapTips_isView(cell) ? MineTipsStatus.visible
            : isReachable ? MineTipsStatus.diggable
            : MineTipsStatus.unvisible;
        m_isObjet = m_Tips == MINETIPS_TYPE.GOAL || Map.ShowsStone(cell);

        bool known = m_Status is MineTipsStatus.open or MineTipsStatus.visible;
        imgBase.Picture = known ? MineGameRoot.getMapTip_BaseGrp() : m_Status == MineTipsStatus.diggable ? Hidden : null;
        imgBase.Color = m_Status == MineTipsStatus.visible ? Color.Gray(0.5f) : Color.White;
        // Rock shows once the tile is known and a stone once it is in sight; the gate and broken things always show.
        bool shows = m_Tips switch
        {
            MINETIPS_TYPE.WALL => known,
            MINETIPS_TYPE.ITEM => m_isObjet,
            _ => true,
        };
        imgObject.Picture = shows ? MineGameRoot.getMapTip_ObjectGrp(m_Tips) : null;
    }

    protected override Node Build()
    {
        Position = MineGameRoot.getTipPosition(cell);
        imgBase = new Button($"tile{cell.X}_{cell.Y}", null, onMapTip_click) { Size = Vec2.One * MineGameRoot.MINEGAME_TIPS_SIZE };
        return imgBase.Holding(imgObject = new Image(), imgGate_light = Ui.Icon(Art.Glow, 150).Tinted(Palette.Soul));
    }

    protected override void Update()
    {
        imgBase.ShowsState = TakesTool || OffersObject;
        Update_goal();
    }

    /// <summary>The mark of a closed tile that can be dug.</summary>
    static Picture Hidden => Picture.Load("ui/mine/unknown");

    void Update_goal()
    {
        bool glows = m_Tips == MINETIPS_TYPE.GOAL && Map.m_getTreasureNum >= MineMap.StonesToOpenGate;
        m_animTimer += glows ? 2 * Time.Delta : 0;
        imgGate_light.Alpha = glows ? Math.Abs(MathF.Sin(m_animTimer)) : 0;
    }

    void onMapTip_click()
    {
        if (TakesTool)
            Root.onMapTip_open(cell);
        else if (OffersObject)
            Root.onMapTip_open_itemget(cell);
    }
}
