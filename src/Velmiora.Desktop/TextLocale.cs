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

    const string Utf8Locale = "C.UTF-8";

    /// <summary>
    /// Switches characters to UTF-8, before the window system's input method is opened. SDL reads the locale from the
    /// environment again, so it is set there. False where that cannot be done.
    /// </summary>
    public static bool UseUtf8()
    {
        if (!OperatingSystem.IsLinux() || IsUtf8(Marshal.PtrToStringUTF8(setlocale(CharacterSets, null))))
            return true;
        // The first of these that is set is the one in force.
        string variable = string.IsNullOrEmpty(Environment.GetEnvironmentVariable("LC_ALL")) ? "LC_CTYPE" : "LC_ALL";
        if (setenv(variable, Utf8Locale, 1) == 0 && setlocale(CharacterSets, "") != 0)
            return true;
        Log.Info($"Typing in Japanese needs a UTF-8 locale, and {Utf8Locale} is missing: the input method shows its own words.");
        return false;
    }

    /// <summary>Whether a locale's name, such as ja_JP.UTF-8 or en_US.utf8, says that its characters are UTF-8.</summary>
    public static bool IsUtf8(string? locale) =>
        locale != null && (locale.Contains("UTF-8", StringComparison.OrdinalIgnoreCase) || locale.Contains("utf8", StringComparison.OrdinalIgnoreCase));

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint setlocale(int category, string? locale);

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int setenv(string name, string value, int overwrite);
}
