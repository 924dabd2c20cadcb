/*
 * Checks that a line of text can stand for a library method: LibraryCode.Line writes the method
 * down and LibraryCode.Find turns the line back into the method, or into null when nothing
 * matches. The first test sends the whole stored list through Find, with one Found object shared
 * among its lines. The others take single methods there and back, or give Find lines that must
 * match nothing.
 */
using System.Reflection;
using Velmiora.Game.Data;
using Velmiora.Game.Framework;

namespace Velmiora.Tests.Framework;

public class LibraryCodeTests
{
    /// <summary>
    /// NonPublic is needed because the dictionary's FindValue is internal.
    /// </summary>
    const BindingFlags Any = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    [Fact]
    public void EveryListedMethodIsStillFound()
    {
        var found = new LibraryCode.Found();
        string[] lines = LibraryCode.Lines();

        Assert.NotEmpty(lines);
        // All lost lines are gathered before the assertion, so one failure names every one.
        string[] lost = [.. lines.Where(line => LibraryCode.Find(line, found) == null)];
        Assert.True(lost.Length == 0, $"No such method any more, so ./dev codelist must write the list again:\n{string.Join("\n", lost)}");
    }

    public static TheoryData<string, MethodBase> Methods => new()
    {
        { "of a table keyed by an enumeration", typeof(Dictionary<BG_TYPE, int>).GetMethod("FindValue", Any)! },
        { "of a type within a generic type", typeof(Dictionary<BG_TYPE, int>.KeyCollection).GetMethod("CopyTo")! },
        { "a constructor", typeof(List<ESceneType>).GetConstructor([typeof(int)])! },
        { "over an array", typeof(List<ESceneType[]>).GetMethod("Add")! },
        { "a generic method", typeof(Enumerable).GetMethod("Repeat")!.MakeGenericMethod(typeof(ESceneType)) },
        { "a generic method of a generic type", typeof(List<ESceneType>).GetMethod("ConvertAll")!.MakeGenericMethod(typeof(BG_TYPE)) },
    };

    [Theory]
    [MemberData(nameof(Methods))]
    public void AMethodIsFoundFromItsLine(string kind, MethodBase method)
    {
        Assert.Equal(method, LibraryCode.Find(LibraryCode.Line(method), new()));
        // The kind only names the case in the test report; this line keeps the parameter in use.
        Assert.NotNull(kind);
    }

    [Fact]
    public void CodeSharedAmongReferenceTypesIsListedOverObject()
    {
        // The runtime shares one body among reference type arguments under this internal type,
        // which only reflection can reach.
        var shared = typeof(object).Assembly.GetType("System.__Canon")!;
        var method = typeof(Enumerable).GetMethod("Repeat")!.MakeGenericMethod(shared);

        string line = LibraryCode.Line(method);

        Assert.DoesNotContain("__Canon", line);
        Assert.Equal(typeof(Enumerable).GetMethod("Repeat")!.MakeGenericMethod(typeof(object)), LibraryCode.Find(line, new()));
    }

    /// <summary>
    /// Tabs part the type, the signature and the type arguments. The last line fails on its
    /// argument, since object breaks the method's constraint to enumerations.
    /// </summary>
    [Theory]
    [InlineData("System.Collections.Generic.NoSuchList`1[[System.Int32, System.Private.CoreLib]], System.Private.CoreLib\tVoid Add(Int32)")]
    [InlineData("System.Collections.Generic.List`1[[System.Int32, System.Private.CoreLib]], System.Private.CoreLib\tVoid Append(Int32)")]
    [InlineData("System.Collections.Generic.List`1[[System.Int32, System.Private.CoreLib]], System.Private.CoreLib")]
    [InlineData("System.Linq.Enumerable, System.Linq\tSystem.Collections.Generic.IEnumerable`1[TSource] Reverse[TSource](TSource[])")]
    [InlineData("System.Enum, System.Private.CoreLib\tBoolean IsDefined[TEnum](TEnum)\tSystem.Object, System.Private.CoreLib")]
    public void ALineOfAMethodThatIsGoneFindsNothing(string line) => Assert.Null(LibraryCode.Find(line, new()));
}
