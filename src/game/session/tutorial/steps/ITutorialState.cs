namespace nl.Orvek.Vantrel.Session;

/// <summary>A step of the tutorial.</summary>
public interface ITutorialState : IGameState
{
    /// <summary>The step is complete, so the tutorial moves on to the next.</summary>
    bool Succeeded { get; set; }

    /// <summary>The step has been left since it was last entered.</summary>
    bool Exited { get; set; }

    /// <summary>Completes the step now, whatever it was waiting for.</summary>
    void OnSucceeded();
}
