using System.Runtime.InteropServices;
using Velmiora.Engine;

namespace Velmiora.Desktop;

/// <summary>
/// The character set in which the input method hands over what is typed. On Linux it is the locale's, and in the C
/// locale, which a desktop without a language set leaves, a Japanese word cannot come through at all.
/// </summary>
public static partial class TextLocale
{
    /// <summary>glibc's and musl's number for the category of character sets.</summary>
    const int CharacterSets = 0;

    const int CharacterSetsMask = 1 << CharacterSets;

    const string Utf8Locale = "C.UTF-8";

    /// <summary>
    /// Switches characters to UTF-8, before the window system's input method is opened: to the player's own locale where
    /// it is UTF-8 (ja_JP.UTF-8 on a Japanese desktop), else to C.UTF-8. SDL reads the locale from the environment again,
    /// so a locale put in the player's place is set there. False where that cannot be done.
    /// </summary>
    public static bool UseUtf8() => UseUtf8(Utf8Locale);

    internal static bool UseUtf8(string fallback)
    {
        if (!OperatingSystem.IsLinux() || IsUtf8(Marshal.PtrToStringUTF8(setlocale(CharacterSets, ""))))
            return true;
        // Only a locale that is there goes into the environment: SDL would take a missing one for the C locale.
        if (!Exists(fallback))
        {
            Log.Info($"Typing in Japanese needs a UTF-8 locale, and {fallback} is missing: the input method shows its own words.");
            return false;
        }
        // The first of these that is set is the one in force.
        string variable = string.IsNullOrEmpty(Marshal.PtrToStringUTF8(getenv("LC_ALL"))) ? "LC_CTYPE" : "LC_ALL";
        return setenv(variable, fallback, 1) == 0 && setlocale(CharacterSets, "") != 0;
    }

    /// <summary>Whether a locale's name, such as ja_JP.UTF-8 or en_US.utf8, says that its characters are UTF-8.</summary>
    public static bool IsUtf8(string? locale) =>
        locale != null && (locale.Contains("UTF-8", StringComparison.OrdinalIgnoreCase) || locale.Contains("utf8", StringComparison.OrdinalIgnoreCase));

    static bool Exists(string locale)
    {
        nint found = newlocale(CharacterSetsMask, locale, 0);
        if (found != 0)
            freelocale(found);
        return found != 0;
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint setlocale(int category, string? locale);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint newlocale(int categories, string locale, nint basedOn);

    [LibraryImport("libc")]
    private static partial void freelocale(nint locale);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint getenv(string name);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
