namespace nl.Orvek.Vantrel.Simulation;

/// <summary>A component somewhere below a plane that needs to know that plane.</summary>
public abstract class PlanePart : Component
{
    protected Plane Plane =>
        field ??= Node.FindAbove<Plane>() ?? throw new InvalidOperationException($"{this} is not part of a plane.");
}
