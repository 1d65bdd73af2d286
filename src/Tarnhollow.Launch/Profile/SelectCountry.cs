namespace Tarnhollow.Launch.Profile;

/// <summary>A country's tile. A click moves the frame to it.</summary>
public sealed class SelectCountry : Component
{
    public required SceneObject border;

    public void Clickcountry()
    {
        foreach (var tile in World.FindAll<SelectCountry>().ToArray())
            tile.border.SetActive(tile == this);
        CountryController.instance.OrNull()?.DelayShowSaveButton();
    }
}

/// <summary>Marks the tiles' parent. Any tile is a valid answer, so there is nothing to check.</summary>
public sealed class CountryValidator : Component;
