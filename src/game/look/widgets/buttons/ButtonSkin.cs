/*
 * Turns a shape and a colour into four picture names, then picks one by look.
 */
namespace Quorlix.Look;

/// <summary>A button's picture for each of its looks.</summary>
sealed record ButtonSkin(Picture Normal, Picture Hovered, Picture Pressed, Picture Disabled)
{
    public Picture this[ButtonLook look] => look switch
    {
        ButtonLook.Hovered => Hovered,
        ButtonLook.Pressed => Pressed,
        ButtonLook.Disabled => Disabled,
        _ => Normal,
    };

    public static ButtonSkin Of(string shape, string colour)
    {
        var stem = $"ui/buttons#{shape}";
        // The disabled name leaves out the colour, so every colour of a shape shares it.
        return new($"{stem}-{colour}", $"{stem}-{colour}-hover", $"{stem}-{colour}-pressed", $"{stem}-disabled");
    }
}
