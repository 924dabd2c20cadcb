using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Battle;

/// <summary>The panel under the field: the party's team effects, and a plate for each member.</summary>
sealed class battleScene_undermenu(BattleRules rules) : Behaviour
{
    const float RowPitch = 100, ColumnPitch = 523.7f;
    const float ScrollSpeed = 200;

    /// <summary>The list is left alone for this long after the player has moved it.</summary>
    const float DragPause = 3;

    const int NamesPerLine = 4;
    const int FlowerBit = 1 << (int)battle_allbuff.max;

    /// <summary>By <see cref="battle_allbuff"/>.</summary>
    static readonly string[] BuffNames =
        ["大防衛", "追い風", "火属性強化", "水属性強化", "風属性強化", "悪魔流スタミナ軽減（全体）", "悪魔流スタミナ軽減（後衛）", "キラー強化"];

    readonly List<battleParamPlate> objBattleParamPlate = [];
    readonly dragMenuWindow objDragWindow = new((Canvas.ScreenWidth, 380));
    Label txtAllEffect = null!;
    float m_dragTimer;
    float lastScroll;

    /// <summary>A bit for each effect in the line.</summary>
    int shownEffects;

    public void initUndermenu()
    {
        var list = objDragWindow.getWindowTransform();
        int last = 0;
        for (var index = EBTLCHR_INDEX.front; index < getMaxNum(); index++)
        {
            var member = rules.getBattleCharaParam(EBTL_Team.Ally, index);
            var (row, column) = int.DivRem((int)member.btlchrIndex, 2);
            Vec2 place = (column * ColumnPitch - 265, row * -RowPitch - 60);
            if (member.Exists)
            {
                objBattleParamPlate.Add(list.Add(new battleParamPlate(rules, member, allEscapeBtn_hide) { Position = place }));
                last = (int)member.btlchrIndex;
            }
            else if ((int)member.btlchrIndex < BattleRules.AllySlots)
            {
                list.Add(new Image(Picture.Load("ui/battle/vacancy")) { Position = place });
            }
        }
        // A little more than the rows take, so that the last one can be scrolled clear of the panel's edge.
        objDragWindow.setWindowSize(last / 2 * 110 + 50);
    }

    /// <summary>The tower's small party has ten positions.</summary>
    static EBTLCHR_INDEX getMaxNum() =>
        (EBTLCHR_INDEX)(gameRoot.singleton.getCurrentQuestPartyType() == EPARTY_TYPE.mini ? saveData.MiniParty_CharaNum : saveData.Party_CharaNum);

    protected override Node Build()
    {
        // The band under the field is drawn from a picture, with what changes on the plates over it; the scroll bar lies
        // over the edge of a plate's shade, and is drawn over them in its turn.
        objDragWindow.Get<Node>("scrollBar").DrawnOverSnapshot = true;
        return Layout();
    }

    Node Layout() => new Node("undermenu")
    {
        Ui.Panel(Frames.Well, 1040, 68).At(0, -542).Holding(
            Ui.Text("全体効果", TextStyles.Heading).Font(30).Left().At(-496, 0),
            txtAllEffect = Ui.Text("なし", TextStyles.Small with { LineHeight = 1.05f }, 850, 64).Left().At(-350, 0)),
        objDragWindow.At(0, -770),
    };

    protected override void Update()
    {
        FollowTheLiving();
        Update_AllEffect();
        // Most of a large party is scrolled out of sight, and costs nothing there.
        float middle = -objDragWindow.getWindowPosY() - objDragWindow.Height / 2;
        foreach (var plate in objBattleParamPlate)
            plate.Active = Math.Abs(plate.Y - middle) < (objDragWindow.Height + RowPitch) / 2;
    }

    void allEscapeBtn_hide() => objBattleParamPlate.ForEach(plate => plate.EscapeBtn_hide());

    /// <summary>Keeps the row of the first living member at the top.</summary>
    void FollowTheLiving()
    {
        float y = objDragWindow.getWindowPosY();
        bool isMovedByHand = objDragWindow.getMouseSEQ() == dragMenuWindow.mouseSEQ.draging || y != lastScroll;
        m_dragTimer = isMovedByHand ? DragPause : m_dragTimer - Time.Delta;
        if (m_dragTimer <= 0 && objBattleParamPlate.Find(static plate => plate.Member.IsAlive) is { } first)
        {
            float goal = Math.Min((int)first.Member.btlchrIndex / 2 * RowPitch, objDragWindow.getWindowScrollSizeY());
            objDragWindow.positionSet(Math.Min(y + ScrollSpeed * Time.Delta, goal));
        }
        lastScroll = objDragWindow.getWindowPosY();
    }

    void Update_AllEffect()
    {
        int effects = rules.IsFlowerAtWork ? FlowerBit : 0;
        for (battle_allbuff buff = 0; buff < battle_allbuff.max; buff++)
        {
            bool matters = rules.isStaminaDelStage() || buff is not (battle_allbuff.STAMINA_SAVE or battle_allbuff.STAMINA_SAVE_BACK);
            if (matters && rules.getAllBuff_Value(EBTL_Team.Ally, buff) > 0)
                effects |= 1 << (int)buff;
        }
        if (effects != shownEffects)
            (shownEffects, txtAllEffect.Text) = (effects, Describe(effects));
    }

    static string Describe(int effects)
    {
        var names = BuffNames.Where((_, buff) => (effects & 1 << buff) != 0)
            .Select((name, i) => i > 0 && i % NamesPerLine == 0 ? "<br>" + name : name);
        return effects == 0 ? "なし" : string.Join(" / ", (effects & FlowerBit) == 0 ? names : names.Append("アッリウムの花"));
    }
}
