/*
 * Works out the badges from the save on every call, with nothing cached, so a caller has to ask
 * again after progress changes.
 */
using Velmiora.Game.Data;

namespace Velmiora.Game.Home;

/// <summary>Whether something waits for the player on each of the book's tabs.</summary>
public static class BookBadges
{
    static saveData Save => saveData.singleton;

    public static bool MiniStories() => BookStories.Files(storyType.ministory)
        .Any(file => BookStories.Row(file).subtype != storySubType.debug
            && !Save.Story.isStoryRead(file) && BookStories.IsMiniStoryOpen(file));

    public static bool Persons() => bookScene_root.Persons.Any(Person);

    /// <summary>
    /// A soul level that can be raised is enough by itself; an unread episode counts only once the
    /// person has appeared.
    /// </summary>
    public static bool Person(dictionary_person person) =>
        Save.monsterData.isSoulLvup(bookScene_root.getDictionaryData(person).namedIndex)
        || (bookScene_root.isDictionaryChara_appear(person) && bookScene_root.isPerson_Episode_check(person));

    /// <summary>
    /// Covers only the types numbered below mamuru.
    /// </summary>
    public static bool Monsters() =>
        Enumerable.Range(0, (int)ECHARATYPE_ID.mamuru).Any(type => Save.monsterData.isSoulLvup((ECHARATYPE_ID)type));
}
