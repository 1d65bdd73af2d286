using Tarnhollow.Engine.Graphics;
using Tarnhollow.Ride.PlayerData;

namespace Tarnhollow.Ride.Surroundings;

/// <summary>A material with the colour that it has before any weather.</summary>
public sealed record DefaultMaterial(Material material)
{
    public Color color = Color.White;
}

/// <summary>A material with the tint that it has before any weather.</summary>
public sealed record TintedMaterial(Material material)
{
    public Vector4 tint = Vector4.One;
}

/// <summary>A swap of one material for another on an object.</summary>
public sealed record MaterialChange(SceneObject objToBeChanged, Material oldMaterial, Material newMaterial);

/// <summary>How many copies of a template a scene wants.</summary>
public sealed record ObjectCountPair(Template template, int ObjectCount);

/// <summary>A run of road parts that belong together, such as a tunnel with its two mouths.</summary>
public sealed record RoadGroup
{
    public string groupName = "";
    public int loopCount = 1;
    public GraphicsQuality requiredGfxQuality = GraphicsQuality.Low;
    public Template? startingRoadPart;
    public Template? endingRoadPart;
    public List<Template> innerRoadParts = [];
    public bool hasTunnel;
    public bool hasTrain;
}

/// <summary>Marks a design-time range with the limits that its two ends must keep to.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
}
