using System.Runtime.CompilerServices;

namespace Velmiora.Game.Framework;

/// <summary>Looks up enumeration members by the names that tables and scripts use.</summary>
public static class enumData
{
    /// <summary>The member with exactly that name, or -1. Numbers and other spellings do not match.</summary>
    public static T GetEnum_fronString<T>(string _text) where T : struct, Enum =>
        TryGetEnum(_text, out T value) ? value : Unsafe.BitCast<int, T>(-1);

    /// <summary>The member named by one comma-separated field of the text, or -1.</summary>
    public static T GetEnum_fronString<T>(string _text, int _index) where T : struct, Enum =>
        GetEnum_fronString<T>(stringData.getString_FromMessege(_text, _index));

    /// <summary>Tells a misspelt name from a member whose value is -1.</summary>
    public static bool TryGetEnum<T>(string name, out T value) where T : struct, Enum => Members<T>.ByName.TryGetValue(name, out value);

    static class Members<T> where T : struct, Enum
    {
        public static readonly Dictionary<string, T> ByName = Enum.GetNames<T>().ToDictionary(name => name, Enum.Parse<T>);
    }
}
