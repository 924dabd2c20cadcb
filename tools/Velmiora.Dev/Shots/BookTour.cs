/*
 * Photographs the book: its stories, monsters, persons and their status pages. Walk first has
 * Furnish fill the save, then enters home, opens the book once and hands the same driver from one
 * section to the next. The order matters, because no section reopens the book and WalkStatus goes
 * on from the person page that WalkPersons leaves open. Local functions in two of the sections
 * wrap the repeated tapping and photographing.
 */
using Velmiora.Dev.Driving;
using Velmiora.Game.Data;
using Velmiora.Game.Home;

namespace Velmiora.Dev.Shots;

sealed class BookTour : ITour
{
    public void Walk(Album album)
    {
        using var game = Driver.Start(Preset.Late);
        Furnish(game.Save);
        game.EnterHome();
        game.Tap("btn_book");
        WalkStories(game, album);
        WalkMonsters(game, album);
        WalkPersons(game, album);
        WalkStatus(game, album);
    }

    static void Furnish(saveData save)
    {
        // Starts at event02 and stops before max, which is the end marker and not a quest.
        for (var quest = EEVENTQUEST_INDEX.event02; quest < EEVENTQUEST_INDEX.max; quest++)
            save.Story.setEventQuest_Read(quest, 3);
        save.Story.setIllustRelease(eventFileName.illust_02);
        // WalkMonsters opens this same first listed monster, so its page has soul experience to
        // show.
        save.monsterData.addSoulExp(Bestiary.Listed().First(), 60);
        save.monsterData.addSoulExp(NamedChara_Index.arisia, 10100);
        // Ends only once LevelUp has brought the soul level to 74, so the experience added above
        // must come before it.
        while (save.monsterData.getSoulLV(NamedChara_Index.arisia) < 74)
            new NamedGrowth(NamedChara_Index.arisia).LevelUp();
        for (int rank = 0; rank < 3; rank++)
            save.Named.addCharaGetRank(NamedChara_Index.arisia);
        save.Named.addCharaGetRank(NamedChara_Index.mamuru);
        save.Inventory.addResource(InventoryType.evoStone, 1000);
        save.Inventory.addResource(InventoryType.illust, 1);
    }

    static void WalkStories(Driver game, Album album)
    {
        album.Take(game, "book_stories");
        Turn("chapter_chapter01", "book_episodes");
        Turn("btnStoryBack");
        Turn("category_eventQuest", "book_events");
        Turn("chapter_event09", "book_event_episodes");
        Turn("btnStoryBack");
        Turn("btnStoryBack");
        Turn("chapter_illust", "book_illustrations");
        Turn($"story_{eventFileName.illust_03}", "book_illustration_release");
        game.Tap("btnNo");
        game.Tap("tab_ministory");
        Turn($"mini_{eventFileName.ministory_QA01}", "book_mini_stories");
        // Takes the first mini story that is on screen and still closed. CanTap looks at the open
        // page, so this must run after the tab is opened, and First throws if no such story is
        // there.
        var locked = BookStories.Files(storyType.ministory)
            .First(file => game.CanTap($"mini_{file}") && !BookStories.IsMiniStoryOpen(file));
        Turn($"mini_{locked}", "book_mini_story_locked");

        // The half second lets the page settle before the picture or the next tap. Without a
        // picture name the step only navigates.
        void Turn(string button, string? picture = null)
        {
            game.Tap(button);
            game.Wait(0.5f);
            if (picture != null)
                album.Take(game, picture);
        }
    }

    static void WalkMonsters(Driver game, Album album)
    {
        game.Tap("tab_monster");
        album.Take(game, "book_monsters");
        game.Tap($"monster_{Bestiary.Listed().First()}");
        album.Take(game, "book_monster");
    }

    static void WalkPersons(Driver game, Album album)
    {
        game.Tap("tab_person");
        Visit("btnProfile", "book_profile");
        Visit("btnCostume", "book_costumes");
        game.Tap("entry_arisia");
        album.Take(game, "book_persons");
        Visit("btnEpisodes", "book_person_stories");
        game.Tap("btnEpisodes");
        game.Tap("btnValentine");
        album.Take(game, "book_valentine");
        game.Tap("btnNo");
        game.Wait(0.5f);
        game.Back();

        // Goes back after the picture, so that successive visits start from the same page.
        void Visit(string button, string picture)
        {
            game.Tap(button);
            album.Take(game, picture);
            game.Back();
        }
    }

    static void WalkStatus(Driver game, Album album)
    {
        game.Tap("btnStatus");
        album.Take(game, "book_status");
        game.Tap("btnSoulUp");
        game.Tap("btnRerollOpen");
        album.Take(game, "book_reroll");
        game.Back();
        // Scrolls the list first, so that the entry tapped next is within reach.
        game.Scroll((0, -300), -20);
        game.Wait(0.5f);
        game.Tap("entry_mamuru");
        album.Take(game, "book_persons_last");
        game.Tap("btnStatus");
        album.Take(game, "book_status_copy");
    }
}
