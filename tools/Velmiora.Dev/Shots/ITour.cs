namespace Velmiora.Dev.Shots;

/// <summary>A walk through some screens for <c>./dev shots</c>. Every class that implements this is run.</summary>
public interface ITour
{
    void Walk(Album album);
}
