/*
 * Reads open stories and claims soul levels through the book. The public methods choose what is
 * due from the save, and all of them reach it through Open, which starts from home each time, so
 * no call depends on the page that the last one left. ReadIfRequired is the narrow case that
 * Campaigning calls before each stage.
 */
using Velmiora.Game.Data;
using Velmiora.Game.Framework;
using Velmiora.Game.Home;

namespace Velmiora.Dev.Playthrough;

/// <summary>The book: its short stories pay for being read, and soul levels are claimed in it.</summary>
sealed class Reading(Player player)
{
    const int HeroineStoryStage = 16;

    public void ReadWhatIsNew()
    {
        foreach (var story in Unread(storyType.ministory).Where(BookStories.IsMiniStoryOpen))
            Open("tab_ministory", $"mini_{story}", "btnRead");
        foreach (var story in Unread(storyType.charastory).Where(IsTold))
            ReadTale(story);
    }

    public void RaiseSoulLevels()
    {
        var souls = player.Save.monsterData;
        // The filter is lazy, so a species is tested only when its turn comes, after the rewards
        // before it were taken.
        foreach (var species in Bestiary.Listed().Where(species => souls.isCharaHave(species) && souls.isSoulLvup(species)))
        {
            Open("tab_monster", $"monster_{species}");
            while (souls.isSoulLvup(species))
                player.Tap("btnSoulReward");
        }
        foreach (var person in Enum.GetValues<dictionary_person>().Where(CanGrow))
        {
            Open("tab_person", $"entry_{person}", "btnStatus");
            while (CanGrow(person))
                player.Tap("btnSoulUp");
        }
    }

    /// <summary>The main story does not go on until the heroine's own has been read.</summary>
    public void ReadIfRequired()
    {
        // From 16 cleared stages on, this checks the read flag at each call and does nothing once
        // it is set.
        if (player.StagesCleared >= HeroineStoryStage && !player.Save.Story.isStoryRead(eventFileName.charaStory_velmiora00))
            ReadTale(eventFileName.charaStory_velmiora00);
    }

    static bool IsTold(eventFileName story) => bookScene_root.isDictionaryChara_appear(BookStories.Row(story).chara) && BookStories.LockOf(story) == null;

    /// <summary>
    /// The order of the tests matters. The range check drops max and anything outside the range
    /// before the data is looked up, and a negative named index is dropped before the save is
    /// asked.
    /// </summary>
    bool CanGrow(dictionary_person person) => person is >= 0 and < dictionary_person.max
        && bookScene_root.getDictionaryData(person).namedIndex is >= 0 and var named
        && player.Save.Named.isCharaHave(named) && new NamedGrowth(named) is { CanLevelUp: true, IsFullyGrown: false };

    /// <summary>
    /// Debug stories are left out. The read flag is checked as the caller's loop reaches each
    /// story, not in advance.
    /// </summary>
    IEnumerable<eventFileName> Unread(storyType type) =>
        BookStories.Files(type).Where(story => BookStories.Row(story).subtype != storySubType.debug && !player.Save.Story.isStoryRead(story));

    void ReadTale(eventFileName story) => Open("tab_person", $"entry_{BookStories.Row(story).chara}", "btnEpisodes", $"story_{story}");

    /// <summary>
    /// The steps are tapped in order, each waiting until the game has settled: a tab, then an
    /// entry, then its button.
    /// </summary>
    void Open(params string[] way)
    {
        player.GoHome();
        player.Go(ESubSceneType.BookScene, "btn_book");
        player.Tap(way);
    }
}
