/*
 * Plays each running event in turn: stage battles until a defeat, the deadline or the dungeon,
 * then one dungeon run by ticket and a spending round. PlayEvents drives this through Enter, which
 * opens an event's screen, and Dive, which fights, collects floor rewards and visits the two
 * shops. The game's current mode and current event quest are shared state that the checks here
 * read, so an event must be entered before they are asked.
 */
using Velmiora.Game.Battle;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Dev.Playthrough;

/// <summary>The events: their stages, then the day's free runs of the dungeon, and what those pay for.</summary>
sealed class EventGoing(Player player)
{
    static readonly eventBtlMenuRoot.EVENTBTL_MODE[] Modes =
        [eventBtlMenuRoot.EVENTBTL_MODE.Event01, eventBtlMenuRoot.EVENTBTL_MODE.EventAwake, eventBtlMenuRoot.EVENTBTL_MODE.LimitedEvent];

    static readonly InventoryType[] Wanted = [InventoryType.material_story, InventoryType.material_storyHigh_parts, InventoryType.material_heart];

    public static IEnumerable<EEVENTQUEST_INDEX> Quests =>
        new[] { EEVENTQUEST_INDEX.event01, EEVENTQUEST_INDEX.eventAwake, EventQuests.Limited }.Where(quest => quest != EEVENTQUEST_INDEX.none);

    saveData.QuestData Quest => player.Save.Quest;

    /// <summary>
    /// Level 0 in the current stage data marks the dungeon. The answer belongs to whichever event
    /// was entered last.
    /// </summary>
    static bool IsDungeon => battleStageDara_excel.singleton.getData_currentMode().LV == 0;

    public void PlayEvents()
    {
        foreach (var mode in Modes.Where(IsRunning))
        {
            // Go does nothing if the event scene is already showing, so without going home the
            // previous event would stay selected.
            player.GoHome();
            Enter(mode);
            // Enter runs after each battle, lost ones too, so the conditions are tested again on
            // the event's own screen.
            for (bool isWinning = true; isWinning && !IsDungeon && player.HasTime; Enter(mode))
            {
                player.Tap("btnBattle");
                isWinning = player.Wins();
            }
            if (IsDungeon && player.HasTime && player.Save.Daily.getEventBtl_SkipNum_ato() > 0)
                Dive(mode);
        }
    }

    static bool IsRunning(eventBtlMenuRoot.EVENTBTL_MODE mode) => eventBtlMenuRoot.isOpenEvent(mode)
        && (mode != eventBtlMenuRoot.EVENTBTL_MODE.LimitedEvent || gameRoot.singleton.isLimitedEvent_Playable());

    void Enter(eventBtlMenuRoot.EVENTBTL_MODE mode) => player.Go(ESceneType.EventBtlMainScene, "btn_eventbtl", $"btn{mode}");

    void Dive(eventBtlMenuRoot.EVENTBTL_MODE mode)
    {
        player.Tap("btnBattle");
        player.Fight("btnTicket");
        player.Tap("btnEnd");
        Enter(mode);
        // Both tests are needed: the save must hold a reward and the button must be there to tap.
        while (Quest.isEventQuest_rewardGetAble(gameRoot.singleton.m_EventQuest) && player.Game.CanTap("btnFloorReward"))
            player.Tap("btnFloorReward");
        Shop("btnEventArtifact", () => player.Game.Visible<eventArtifactPlate>().Where(IsAffordable).Select(plate => plate.Name));
        Shop("btnEventShop", () => player.Game.Visible<eventShopPlate>().Where(IsWanted).Select(plate => plate.Name));
    }

    /// <summary>
    /// The offers come as a function because their plates can be seen only once the window is open.
    /// The filters are lazy, so each offer is checked after the one before it was bought.
    /// </summary>
    void Shop(string window, Func<IEnumerable<string>> offers)
    {
        player.Tap(window);
        foreach (string offer in offers())
            player.Tap($"{offer}/btnBuy");
        player.Game.Back();
    }

    /// <summary>
    /// Joins all digits of the name, so "plate12" gives 12. A name without digits makes int.Parse
    /// throw.
    /// </summary>
    static int RowOf(string plateName) => int.Parse(string.Concat(plateName.Where(char.IsDigit)));

    bool IsAffordable(eventArtifactPlate plate) =>
        EventArtifacts.NextCost((EVENTARTIFACT_SHOPINDEX)RowOf(plate.Name)) <= Quest.getCurrentEventQuest_soul();

    /// <summary>
    /// Wanted kinds only, still in stock, and priced for the number already bought.
    /// </summary>
    bool IsWanted(eventShopPlate plate)
    {
        int row = RowOf(plate.Name);
        var offer = eventShopData_excel.singleton.getData(row);
        return Wanted.Contains(offer.item) && eventShopPlate.StockOf(row) > 0
            && offer.PriceAfter(Quest.getCurrentEventQuest_ShopBuyNum(row)) <= Quest.getCurrentEventQuest_point();
    }
}
