using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Game.Home;

public sealed partial class bookScene_root
{
    public static DictionaryData getDictionaryData(dictionary_person person) => new(person switch
    {
        < dictionary_person.arisia => NamedChara_Index.none,
        dictionary_person.mamuru => NamedChara_Index.mamuru,
        _ => (NamedChara_Index)(person - dictionary_person.arisia),
    });

    public static bool isDictionaryChara_appear(dictionary_person person) =>
        getDictionaryData(person).namedIndex is var named && (named == NamedChara_Index.none || gameRoot.singleton.isNamedChara_Appear(named));

    public sealed record DictionaryData(NamedChara_Index namedIndex);
}
