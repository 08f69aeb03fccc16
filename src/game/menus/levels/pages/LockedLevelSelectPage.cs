using nl.Orvek.Vantrel.Audio;

namespace nl.Orvek.Vantrel.Menus;

/// <summary>The page of a level that cannot be played yet. Its details can still be opened.</summary>
public sealed class LockedLevelSelectPage(SoundEffect audioCueScroll) : LevelSelectPage(audioCueScroll);
