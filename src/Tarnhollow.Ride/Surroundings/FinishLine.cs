namespace Tarnhollow.Ride.Surroundings;

/// <summary>The end of a course, with decorations that stay hidden until they are called for.</summary>
public sealed class FinishLine : Component
{
    public List<SceneObject> par = [];

    public void NearFinishLine() => par.ForEach(decoration => decoration.SetActive(true));
}
