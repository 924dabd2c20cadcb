/*
 * Runs the start-up sequence of the home screen, one step a frame, with seq2 of m_Seq as the
 * current StartupStep. Update calls Update_init while seq is init; the steps reopen a screen or
 * reward a finished story, check the login bonus, pay queued grants, and finally give compensation
 * or ask for a review. Moving seq on to main ends the sequence. The steps that hand out items
 * share the one reward window, so each opens it with Init, adds its items and then starts it. A
 * step that has paid something ends the sequence or waits for a clear screen, which keeps two
 * windows from competing.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Story;

namespace Velmiora.Game.Home;

// What is settled each time the player comes home, before the screen goes about its ordinary duties.
public sealed partial class mainSceneRoot
{
    const int ReviewStage = 22;
    const float ReviewPlaySeconds = 120;

    /// <summary>
    /// Grants that map straight to an inventory item; bombs and seeds go through other calls in
    /// TryPay. With this initialiser form a repeated key silently replaces the earlier entry
    /// instead of throwing.
    /// </summary>
    static readonly Dictionary<EServerAction, InventoryType> GrantedItems = new()
    {
        [EServerAction.magicstone] = InventoryType.magicstone,
        [EServerAction.soul] = InventoryType.soul,
        [EServerAction.normalGacha] = InventoryType.normalGacha,
        [EServerAction.skip] = InventoryType.skip_ticket,
        [EServerAction.skilldel] = InventoryType.skilldel,
        [EServerAction.choko] = InventoryType.chocolate,
        [EServerAction.magicstone_money] = InventoryType.magicstone_money,
        [EServerAction.awake_item] = InventoryType.material_mine,
        [EServerAction.awake_ball] = InventoryType.awakeball,
        [EServerAction.guerrillaTicket] = InventoryType.guerrillaTicket,
    };

    /// <summary>
    /// The order matters: addSeq2 moves to the next value, and addUpdateSeq takes seq2 of 0,
    /// Return, to mean not begun. Leaving has no case in Update_init, so the sequence rests there
    /// once the login bonus check returns true.
    /// </summary>
    enum StartupStep { Return, LoginBonus, Grants, Gifts, Leaving }

    /// <summary>
    /// True once the fade is over, the reward window is closed and no tutorial is running.
    /// LoginBonus waits for this, so a story reward from the previous step is dismissed first.
    /// </summary>
    static bool IsScreenClear => FadeSystem.singleton.isFadeEnd() && !Rewards.isWindowEnable() && !tutoManager.singleton.isTutoNow();

    void Update_init()
    {
        switch ((StartupStep)m_Seq.seq2)
        {
            // A saved tutorial in progress skips every start-up step and goes straight to main.
            // This case has to stand before the next one, which tests tutoManager instead and
            // would otherwise run the checks.
            case StartupStep.Return when Save.Tuto.isTutoNow():
                m_Seq.addSeq();
                break;
            case StartupStep.Return when !tutoManager.singleton.isTutoNow():
                // Start has already set these buttons, but the tutorial may have ended since; at
                // this point the saved state says it is over, so they are unlocked.
                LockDuringTutorial();
                Update_storybackCheck();
                Update_guerrillaCheck();
                RefreshBadges();
                Update_loginbonusADCheck();
                m_Seq.addSeq2();
                break;
            case StartupStep.LoginBonus when IsScreenClear:
                m_Seq.setSeq2((int)(Update_loginbonusCheck() ? StartupStep.Leaving : StartupStep.Grants));
                break;
            case StartupStep.Grants:
                // A payment ends the sequence here, so Gifts is not reached and its flags stay
                // unset for a later run.
                if (Update_serverAction_proc())
                    m_Seq.addSeq();
                else
                    m_Seq.addSeq2();
                break;
            case StartupStep.Gifts:
                // The short-circuit allows one gift a run: if the artifact compensation pays, the
                // floor check is not made and stays due, and no review is asked for.
                if (!CompensateArtifacts() && !CompensateFloorRewards())
                    AskForReview();
                m_Seq.addSeq();
                break;
        }
    }

    static void Update_storybackCheck()
    {
        // Reopening a screen takes precedence. The early return leaves the finished story
        // recorded, so it is dealt with on a later pass.
        if (Root.getHomeReturn_SubScene() is not ESubSceneType.none and var screen)
        {
            SceneChanger.singleton.SubSceneLoad(screen);
            Root.setHomeReturn_SubScene(ESubSceneType.none);
            return;
        }

        var story = Root.getCurrentEventFileName();
        if (story == eventFileName.none)
            return;

        if (Root.getBookEventFileName() != eventFileName.none)
            SceneChanger.singleton.SubSceneLoad(ESubSceneType.BookScene);

        var type = storyData_excel.singleton.getData(story).type;
        // The or belongs to the type pattern, so the unread test covers both story types. A first
        // reading pays 50 magic stones for a ministory or 75 for a charastory, plus one
        // material_speed.
        if (type is storyType.ministory or storyType.charastory && !Save.Story.isStoryRead(story))
            Present((InventoryType.magicstone, type == storyType.ministory ? 50 : 75), (InventoryType.material_speed, 1));

        // Marked after the reward check, which would otherwise find the story read and pay
        // nothing. Clearing the file name then stops the next pass from handling it again, and the
        // mission flag makes Update refresh the badges and the board.
        Save.Story.setStoryRead(story);
        Root.delCurrentEventFileName();
        missionRoot.singleton.setChange_forMainScene();
    }

    /// <summary>Grants items in a reward window of their own.</summary>
    static void Present(params ReadOnlySpan<(InventoryType Item, int Count)> items)
    {
        Rewards.Init();
        Give(items);
        Rewards.startWindow();
    }

    /// <summary>
    /// Adds to the window's current list; the caller must have called Init and must call
    /// startWindow afterwards.
    /// </summary>
    static void Give(params ReadOnlySpan<(InventoryType Item, int Count)> items)
    {
        foreach (var (item, count) in items)
            Rewards.addResource(item, count);
    }

    /// <summary>Pays what the operator has queued for this player. Returns whether there was anything.</summary>
    static bool Update_serverAction_proc()
    {
        Rewards.Init();
        bool paid = false;
        for (int slot = 0; slot < Save.serverAction.getServerAction_maxNUM(); slot++)
        {
            // A slot whose action TryPay does not know is left in place and does not count as
            // paid.
            if (!TryPay(Save.serverAction.getActionData(slot)))
                continue;

            Save.serverAction.delActionData(slot);
            paid = true;
        }

        if (paid)
        {
            // One window and one upload cover all the slots paid in this pass; with nothing paid,
            // neither happens.
            Rewards.startWindow();
            BackendRoot.singleton.uploadServerAction();
        }

        return paid;
    }

    static bool TryPay(serverActionData grant)
    {
        if (GrantedItems.TryGetValue(grant.action, out var item))
            Rewards.addResource(item, grant.value);
        else if (grant.action == EServerAction.minegame_bomb)
            Rewards.addMineItem(MINEGAME_ITEM.bomb, grant.value);
        else if (grant.action is EServerAction.metamon1 or EServerAction.metamon2)
            Rewards.addStockSeed(grant.action == EServerAction.metamon1 ? ECHARATYPE_ID.metamon1 : ECHARATYPE_ID.metamon2, grant.value);
        else
            return false;
        return true;
    }

    /// <summary>
    /// One material_heart for each named character whose parameter exceeds 9: values of 9, 10 and
    /// 12 give two. The flag is set even when nothing is due, so the count is made once per save.
    /// </summary>
    static bool CompensateArtifacts()
    {
        const int OldCap = 9;
        if (Save.Inventory.isCompensation_ver177())
            return false;

        Save.Inventory.setCompensation_ver177();
        return Compensate(InventoryType.material_heart, Cast.Named.Count(named => artifactData.singleton.getNamedParam(named) > OldCap));
    }

    static bool CompensateFloorRewards()
    {
        const int UnchangedRewards = 8;
        if (Save.Inventory.isCompensation_ver187())
            return false;

        Save.Inventory.setCompensation_ver187();
        // Each count is floored at zero separately, so a shortfall in one cannot eat into the
        // other: an event level of 11 and 6 tower rewards give 3 + 0 = 3.
        return Compensate(
            InventoryType.material_story,
            Math.Max(0, Save.Quest.getEventQuest_rewardGetLV(EEVENTQUEST_INDEX.event01) - UnchangedRewards)
                + Math.Max(0, Save.Quest.getTower_GetRewardNum() - UnchangedRewards));
    }

    static bool Compensate(InventoryType item, int count)
    {
        if (count > 0)
            Present((item, count));
        return count > 0;
    }

    /// <summary>
    /// Asks when no review is recorded, stage 22 has been cleared and the timer has passed 120;
    /// exactly 120 is still too early.
    /// </summary>
    static void AskForReview()
    {
        if (Save.Inventory.isReview_isGet() || ClearStage < ReviewStage || Root.m_advertiseTimer <= ReviewPlaySeconds)
            return;

        Root.startReviewReqest();
        Save.Inventory.isReview_Get();
    }
}
