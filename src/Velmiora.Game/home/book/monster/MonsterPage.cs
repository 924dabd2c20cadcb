/*
 * Lays the listed monsters out as a scrolling grid of cards below a panel that holds either a hint
 * or the chosen monster's record. monster_init makes the cards, and a click on one goes through
 * onButton_click and onMonsterBtn_click to Select, which stores the choice in m_monsterSelected
 * and brings the panel and the cards in line with it. Dragging the list or disabling the page goes
 * to Select with none. Claiming a reward raises the soul level in the save and then takes the
 * click's path again to redraw. Select uses nodes that Build assigns, so Build has to run first.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Home;

/// <summary>The monster tab: every kind by rarity, with the chosen one's description and soul-level reward above.</summary>
sealed class MonsterPage : Behaviour
{
    const int Columns = 4;
    const float ColumnPitch = 190;
    const float FirstColumnX = -270;

    /// <summary>
    /// The middle works out at -270 + 190 * 3 / 2 = 15, halfway between the first column at -270
    /// and the fourth at 300.
    /// </summary>
    readonly BookList list = new(200, -745, zoom: 1.14f, middle: FirstColumnX + ColumnPitch * (Columns - 1) / 2);
    // Room for a button of every row, although only the ordinary monsters get one.
    readonly List<bookBtn_monster> objMonsterBtn = new(CharaBaseParam_excel.singleton.getData_MAX());
    readonly charaGrpPrefab figure = new(1.1f);
    readonly Image monster_imgAttribute = Ui.Icon((Picture?)null, 64);
    readonly Label monster_txtName = Ui.Text("", BookLook.Heading, 430, 64);
    readonly Label monster_txtCretureType = Ui.Text("", TextStyles.Ink with { Size = 30, Color = BookLook.Sepia }, 500);
    readonly Label monster_txtInfo = Ui.Text("", TextStyles.InkParagraph with { Size = 32 }, 510, 200);
    readonly SoulMeter monster_soulInfo = new(500, "Lv", TextStyles.Ink);
    readonly Node monster_rewardBtn_check = Ui.Badge();
    pressBtnUI monster_rewardBtn = null!;
    Node details = null!;
    Node hint = null!;
    ECHARATYPE_ID m_monsterSelected = ECHARATYPE_ID.none;

    static saveData.strMonsterData Souls => saveData.singleton.monsterData;

    /// <summary>
    /// A second call would add the cards again, since nothing here clears the list.
    /// </summary>
    public void monster_init()
    {
        foreach (var (i, type) in Bestiary.Listed().Index())
        {
            var button = new bookBtn_monster(type, () => onButton_click(type));
            // Integer division gives the row and the remainder the column: card 5 is in column 1
            // of row 1, at x = 190 - 270 = -80 and y = -100 - 195 = -295.
            objMonsterBtn.Add(list.Entries.Add(button.At(i % Columns * ColumnPitch + FirstColumnX, -100 - i / Columns * 195)));
        }

        // Taking one off before dividing gives the last row's index, so a full last row adds no
        // empty one: 8 cards give 1 * 200 + 100 = 300, and 9 give 500.
        list.SetLength((objMonsterBtn.Count - 1) / Columns * 200 + 100);
    }

    protected override Node Build() => new()
    {
        (hint = new Node
        {
            Ui.Icon("monsters", 170).At(0, 600),
            BookLook.Section("魔物図鑑").At(0, 450),
            Ui.Text("魔物をえらぶと、くわしい記録が読めます", TextStyles.Ink with { Size = 34, Color = BookLook.Sepia }).At(0, 350),
        }),
        (details = new Node
        {
            BookLook.Alcove(320, 340).Showing(figure.At(0, -135)).At(-268, 555),
            monster_imgAttribute.At(-54, 690),
            monster_txtName.Left().At(-10, 692),
            monster_txtCretureType.Left().At(-82, 628),
            monster_txtInfo.At(172, 490),
            monster_soulInfo.At(-176, 305),
            (monster_rewardBtn = new pressBtnUI("btnSoulReward", "報酬", ButtonStyle.Reward, onRewardBtn_click))
                .WithIcon("present").Holding(monster_rewardBtn_check).At(266, 305),
        }.Hidden()),
        Ui.Rule(840).At(0, 216).Tinted(BookLook.Sepia),
        list,
    };

    protected override void Update() => Update_monster();

    /// <summary>Dragging the list lets go of the chosen monster.</summary>
    void Update_monster()
    {
        // The test for none comes first so that a drag with nothing chosen doesn't redraw the
        // cards on each frame.
        if (m_monsterSelected != ECHARATYPE_ID.none && list.Panel.getMouseSEQ() == dragMenuWindow.mouseSEQ.draging)
            MonsterBtn_unselect();
    }

    protected override void OnDisable() => MonsterBtn_unselect();

    void MonsterBtn_unselect() => Select(ECHARATYPE_ID.none);

    /// <summary>
    /// The reInit here also reads the badges from the save again, which is how a card's badge
    /// follows a reward that was just claimed.
    /// </summary>
    void Select(ECHARATYPE_ID type)
    {
        m_monsterSelected = type;
        details.Active = type != ECHARATYPE_ID.none;
        hint.Active = !details.Active;
        foreach (var button in objMonsterBtn)
        {
            button.setClicked(button.m_CharaType == type);
            button.reInit();
        }
    }

    void onButton_click(ECHARATYPE_ID type)
    {
        onMonsterBtn_click(type);
        SoundRoot.singleton.PlaySE(SE_TYPE.Chara_OK);
    }

    /// <summary>
    /// Plays no sound, so that onRewardBtn_click can use it to redraw without the click's Chara_OK.
    /// </summary>
    void onMonsterBtn_click(ECHARATYPE_ID type)
    {
        Select(type);
        var row = CharaBaseParam_excel.singleton.getData(type);
        figure.setGrp(row.Grp);
        monster_imgAttribute.Picture = grpResurce.singleton.getAttributeIcon(row.getAttribute());
        monster_txtName.Text = row.name;
        monster_txtCretureType.Text = CharaBaseParam_excel.getCreatureType_Name(row.creatureType);
        // The <N> marks come out before preprocess sees them, so the text keeps none of its own
        // breaks.
        monster_txtInfo.Text = MessageSystem.preprocess(row.info.Replace("<N>", ""));
        monster_soulInfo.Show(type);
        // Badge and button take their state from one answer and so can't disagree.
        monster_rewardBtn.setEnable(monster_rewardBtn_check.Active = Souls.isSoulLvup(type));
    }

    void onRewardBtn_click()
    {
        // Asked again at the press, so that a level is added only while one is due.
        if (!Souls.isSoulLvup(m_monsterSelected))
            return;

        Souls.addSoulLV(m_monsterSelected);
        var rewards = ItemGetUI.singleton;
        rewards.Init();
        rewards.addResource(InventoryType.magicstone, Bestiary.RewardStones);
        var heart = Bestiary.getRewardCreature_Item(CharaBaseParam_excel.singleton.getData(m_monsterSelected).creatureType);
        // A creature type whose reward item is none brings the stones alone.
        if (heart != InventoryType.none)
            rewards.addResource(heart, 1);
        rewards.startWindow();

        // Has to follow addSoulLV, because the meter, the button and the badges are all read anew
        // from the raised level.
        onMonsterBtn_click(m_monsterSelected);
        bookScene_root.singleton.initCheck();
        missionRoot.singleton.setChange_forMainScene();
    }
}
