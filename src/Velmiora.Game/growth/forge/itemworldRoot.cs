/*
 * Runs the forge scene, where the selection in the drag list decides what is shown. ChosenSeed
 * looks the selected slot up in the save at each read, and ShowSeed redraws the view from it after
 * a plate click or a removal. The seed menu calls back here to take the seed out of the box, and
 * the favourite menu calls the two update methods as it closes. Starting a run hands the slot to
 * gameRoot and changes scene.
 */
using Velmiora.Engine;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Growth;

/// <summary>The forge: the player picks a seed here and sets out on the run that turns it into a monster.</summary>
[Scene(ESceneType.ItemWorldScene)]
public sealed partial class itemworldRoot : Singleton<itemworldRoot>
{
    /// <summary>Null while no seed is chosen, and once the chosen one has left the box.</summary>
    public CharaSeedParam? ChosenSeed => ChosenSlot != ESAVESEED_INDEX.none && Save.CharaSeed.isData_Exist(ChosenSlot)
        ? Save.CharaSeed.getData(ChosenSlot)
        : null;

    static saveData Save => saveData.singleton;

    ESAVESEED_INDEX ChosenSlot => (ESAVESEED_INDEX)objSeedDragMenu.m_selected_charaIndex;

    public void updateFavoriteStar()
    {
        if (ChosenSeed is { } seed)
            imgFavoriteStar.Picture = grpResurce.singleton.getFavoriteStar((int)seed.newFavorite);
    }

    /// <summary>A seed with a mark, a rank or the rarity of a spirit is too precious to be offered the way out of the box.</summary>
    public void updateEXMenu() => btnDiscard.Active = !Save.Tuto.isTutoNow()
        && ChosenSeed is { newFavorite: EFAVORITE_TYPE.none } seed
        && (NamedCharaParam.isNamedChara(seed.charaType) || (seed.getRare_pure() != Chara_Rare.spirit && seed.LVadd < 1));

    /// <summary>
    /// The type and awakening are read before RemoveSeed deletes the data they come from. The move
    /// is also counted for the day, which is the number itemworld_seedMenu checks against its
    /// limit.
    /// </summary>
    public void DoItembox_callback()
    {
        if (ChosenSeed is not { } seed)
            return;
        Save.Inventory.addMonster(seed.charaType, seed.Awake);
        Save.Daily.addSeed_gotoItembox_num();
        RemoveSeed();
    }

    public void SoulDiscard_callback()
    {
        if (ChosenSeed != null)
            RemoveSeed();
    }

    protected override void Start()
    {
        ShowSeed();
        SceneChanger.singleton.showUMenu(false);
        SceneChanger.singleton.showDMenu(true);
        bgRoot.singleton.setBG(BG_TYPE.Ajito2);
        SoundRoot.singleton.PlayBGM(BGM_TYPE.Ceremony);
        // The counts are written once, on entry. A plate click hides their panel, so a removal
        // does not rewrite them.
        txtSeedNum.Text = $"従魔の器所持数　 　{Save.CharaSeed.getSeedNum()}/100\nネームの器所持数 　{Save.CharaSeed.getNameSeedNum()}";
        tutoManager.singleton.manageSceneBtn();
    }

    protected override bool OnBack()
    {
        // Back does nothing during the tutorial or while the main scene is not active, and reports
        // that with false.
        if (!gameRoot.singleton.isActive_MainScene() || Save.Tuto.isTutoNow())
            return false;
        undermenuRoot.singleton.OnMainscenebtn_click();
        return true;
    }

    void onSeedPlate_click()
    {
        objSeedNum.Active = false;
        ShowSeed();
    }

    void onStartButton_click()
    {
        if (!gameRoot.singleton.isBtnClickable() || ChosenSeed == null)
            return;
        // Room is checked before the run is set up, because the seed comes out of it as a monster
        // that needs a place.
        if (!Forging.HasMonsterRoom)
        {
            YesNoMenu.singleton.startMenu_OK("", Refusals.NoMonsterRoom);
            return;
        }
        // The slot goes to gameRoot before the fade, since the list that holds the selection
        // belongs to this scene.
        gameRoot.singleton.setBattlestart_QuestType_itemworld(ChosenSlot);
        SoundRoot.singleton.PlaySE(SE_TYPE.OK_Heavy);
        SceneChanger.singleton.Fade_SceneChange(ESceneType.BattleStartScene, showBars: false);
    }

    void onBackButton_click()
    {
        if (gameRoot.singleton.isBtnClickable())
            SceneChanger.singleton.Fade_SceneChange(ESceneType.MainScene, showBars: true);
    }

    void onFavoriteStar_click()
    {
        objfavoritMenu.startWindow(ChosenSlot);
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void onSeedmenuButton_click()
    {
        objSeedMenu.startWindow();
        SoundRoot.singleton.PlaySE(SE_TYPE.MiniBtn_OK);
    }

    void RemoveSeed()
    {
        // The save is cleared by slot and the list by plate index, which are separate numbers.
        // ShowSeed comes last, so that it finds the slot empty and falls back to the empty view.
        Save.CharaSeed.delData(ChosenSlot);
        objSeedDragMenu.delPlate(objSeedDragMenu.m_selected_plateIndex);
        SoundRoot.singleton.PlaySE(SE_TYPE.Discard);
        ShowSeed();
    }

    void ShowSeed()
    {
        var seed = ChosenSeed;
        seedView.Active = objCharaGrp.Active = seed != null;
        emptyView.Active = lantern.Active = seed == null;
        btnBattleStart.setEnable(seed != null);
        // This runs before the early return because the discard button must also disappear when no
        // seed is left.
        updateEXMenu();
        if (seed == null)
            return;
        objCharaGrp.setGrp(seed.getGrp());
        objName_text.Text = seed.getName();
        objCreatureType.Show(seed.getCreatureType());
        objDNABoard.setBoard(seed);
        updateFavoriteStar();
    }
}
