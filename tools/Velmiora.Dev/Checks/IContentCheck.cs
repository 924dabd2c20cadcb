namespace Velmiora.Dev.Checks;

/// <summary>One part of <c>./dev check</c>. Every class that implements this is run.</summary>
public interface IContentCheck
{
    void Run(CheckReport report);
}
