/*
 * Registers an icon for each bike and a material for each glove, under numbered paths.
 */
using Tarnhollow.Content.Models.Bikes;
using Tarnhollow.Engine.Graphics;

namespace Tarnhollow.Content.Catalog;

/// <summary>The bikes' icons and the gloves' materials.</summary>
internal static class BikeArtCatalog
{
    public static void AddTo(GameDefinition game)
    {
        // The loop variable is new in each pass, so each factory keeps its own number.
        foreach (var bike in Enumerable.Range(0, BikeModels.Names.Count))
            game.AddResource($"Art/MotoIcon/Icon_Moto_{bike}", () => new Sprite(BikeModels.Icon(bike)));
        // Paths count from 1 but gloves from 0: GloveMat1 is glove 0.
        foreach (var glove in Enumerable.Range(0, Gloves.Count))
            game.AddResource($"_GloveMats/GloveMat{glove + 1}", () => Gloves.Material(glove));
    }
}
