namespace Tarnhollow.FreeRide.Traffic;

/// <summary>Shows the light of a branch's end node with three lamps.</summary>
public sealed class TrafficLight : Component
{
    public required Node node;
    public required SceneObject red;
    public required SceneObject amber;
    public required SceneObject green;

    protected override void OnLateFrame()
    {
        red.SetActive(node.trafficMode == TrafficMode.Stop);
        amber.SetActive(node.trafficMode == TrafficMode.Wait);
        green.SetActive(node.trafficMode == TrafficMode.Go);
    }
}
