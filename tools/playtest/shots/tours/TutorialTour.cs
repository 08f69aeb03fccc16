using nl.Orvek.Vantrel.Session;

namespace nl.Orvek.Vantrel.Playtest;

/// <summary>The skip question, every step of both tutorials, and the two ways to go wrong in them.</summary>
internal sealed class TutorialTour : ITour
{
    public void Run(Album album)
    {
        Watch(album, level: 1, pupil => pupil.Wait(2).Look("question").AgreeToLearn().PlayToTheEnd());
        Watch(album, level: 2, pupil => pupil.AgreeToLearn().PlayToTheEnd());
        Watch(album, level: 1, pupil => Reach<PendingUrbanFlyoverState>(pupil).AnswerTip().ReadNextTip(), "noise");
        Watch(album, level: 2, pupil => Reach<PriorityPlaneState>(pupil).LetFuelRunOut(), "out-of-fuel");
    }

    private static Pupil Reach<TStep>(Pupil pupil) => pupil.AgreeToLearn().PlayUntil(typeof(TStep));

    /// <param name="ending">Given this, only the last moment is saved, under this name.</param>
    private static void Watch(Album album, int level, Action<Pupil> play, string? ending = null)
    {
        using var game = new TestGame().Open(level);
        var pupil = new Pupil(game);
        if (ending is null)
            pupil.Looked += Save;
        play(pupil);
        if (ending is not null)
            Save(ending);

        void Save(string name) => album.Save(game, $"tutorial-{level}-{name}");
    }
}
