namespace nl.Orvek.Vantrel.Playtest;

/// <summary>
/// A walk through part of the game that takes pictures on the way. Every class that implements it is found by itself, and
/// runs on a thread of its own.
/// </summary>
internal interface ITour
{
    void Run(Album album);
}
