/*
 * Spends keys to open a chosen number of boxes of one kind, or a chain and several boxes to make
 * one of the largest. openWindow sets the kind, and initWindow reads the stock and puts the slider
 * at its full end. Moving the slider sets m_Num, which the confirmation then spends. After either
 * exchange the window and the scene behind it are both read afresh.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Theme;

namespace Velmiora.Game.Economy;

/// <summary>Opens stocked boxes of one kind with keys, many at once, or chains them into a larger box.</summary>
sealed partial class TreasureOpenWindow : Behaviour
{
    TREASURE_TYPE m_Treasure;
    /// <summary>
    /// The lesser of boxes and keys held, as each box takes one key.
    /// </summary>
    int m_MaxNum;
    int m_Num;

    static saveData.strInventory Inventory => saveData.singleton.Inventory;

    InventoryType m_Key => TreasureData.getTreasureKEY(m_Treasure);

    public void openWindow(TREASURE_TYPE box)
    {
        // Set before the rest, because m_Key and initWindow both work from it.
        m_Treasure = box;
        window.Title.Text = TreasureRules.NameOf(box);
        imgBox.Picture = grpResurce.singleton.getTreasureBox(box);
        imgKey.Picture = grpResurce.singleton.getItemGrp(m_Key);
        initWindow();
        window.Open();
    }

    void hideWindow() => window.Close();

    void initWindow()
    {
        int boxes = Inventory.getTreasureNum(m_Treasure), keys = Inventory.getResource(m_Key);
        CountLabel.Fitted(txtBoxes, "×{0}", boxes);
        CountLabel.Fitted(txtKeys, "×{0}", keys);
        m_MaxNum = Math.Min(boxes, keys);
        slider.Value = 1;
        // Called directly so that the count follows the new maximum even when the slider already
        // stood at 1.
        onSliderChange(1);
        CountLabel.Fitted(txtChains, "×{0}", Inventory.getResource(InventoryType.treasureConv));
        convertCover.Active = m_Treasure == TREASURE_TYPE.highlarge;
        txtConvert.Text = convertCover.Active
            ? "この宝箱は\nこれ以上合成できません"
            : $"{TreasureRules.NameOf(m_Treasure)}{TreasureRules.BoxesToConvert(m_Treasure)}個を\n魔法の宝箱1個に";
    }

    void onSliderChange(float share)
    {
        // Rounded down: half of 7 gives 3. With a maximum of 0 the count is 0 at every share, and
        // the open button stays off.
        m_Num = (int)(share * m_MaxNum);
        CountLabel.Fitted(txtNum, "{0}", m_Num);
        balloon.X = (share - 0.5f) * SliderWidth;
        openButton.Interactable = m_Num > 0;
    }

    void onOpenBtn_click() => YesNoMenu.singleton.startMenu(
        "", $"<b>{ItemData_excel.singleton.getData(m_Key).name}<B>を<r>{m_Num}個<R>を使用し、<N>宝箱を開けます", onOpenYES_callback);

    /// <summary>
    /// All three calls need the same m_Num, so initWindow has to wait until the boxes and keys are
    /// taken off, as it sets the count anew.
    /// </summary>
    void onOpenYES_callback()
    {
        TreasureSceneRoot.OpenBoxes(m_Treasure, m_Num);
        Inventory.delTreasure(m_Treasure, m_Num);
        Inventory.addResource(m_Key, -m_Num);
        initWindow();
        TreasureSceneRoot.singleton.initTreasure();
    }

    /// <summary>
    /// The checks go from the chain to the room for one more of the largest box, and last to the
    /// number of boxes. Nothing is spent until the player confirms.
    /// </summary>
    void onTreasureConvertBtn_click()
    {
        if (Inventory.getResource(InventoryType.treasureConv) <= 0)
        {
            YesNoMenu.singleton.startMenu_OK("", "<b>マージマジチェーン<B>を持っていません");
            return;
        }
        // The largest boxes are what chains make, so there is nothing to make of them.
        if (m_Treasure == TREASURE_TYPE.highlarge
            || Prompts.RefuseUnheld(Goods.Boxes(TreasureRules.NameOf(TREASURE_TYPE.highlarge), TREASURE_TYPE.highlarge, 1)))
            return;

        int need = TreasureRules.BoxesToConvert(m_Treasure);
        string name = TreasureRules.NameOf(m_Treasure);
        if (Inventory.getTreasureNum(m_Treasure) < need)
            YesNoMenu.singleton.startMenu_OK("", $"<b>{name}<B>が<r>{need}個<R>必要です。");
        else
            YesNoMenu.singleton.startMenu("", $"<b>{name}<B>を<r>{need}個<R>消費し、<N><b>魔法の宝箱<B>を作ります。", onTreasureConvert_callback);
    }

    void onTreasureConvert_callback()
    {
        TreasureRules.Convert(m_Treasure);
        SoundRoot.singleton.PlaySE(SE_TYPE.ItemGet);
        initWindow();
        TreasureSceneRoot.singleton.initTreasure();
    }
}
