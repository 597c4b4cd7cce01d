namespace Quennoby.Services;

/// <summary>One of the game's adverts for itself. The picture is 16:9, and shows on the card only.</summary>
public sealed record HouseAdvert(string Headline, string Line, Outline Icon, Rgba Color, Func<Resources, Texture> Picture);
