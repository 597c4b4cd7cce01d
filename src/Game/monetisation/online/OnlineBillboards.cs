using Quennoby.Art;

namespace Quennoby.Game.Monetisation;

public static class OnlineBillboards
{
    /// <summary>Gives four of a city's billboards to the online pictures. Until those arrive, they show the city's own.</summary>
    public static void AddOnlineBillboards(this Scene scene, CityScenery city)
    {
        var boards = city.Spots.Where(spot => spot.Kind == SpotKind.Picture).Select(spot => spot.Object.Get<Model>()).ToArray();
        scene.Add(new LoadTextureByImageLoader { billBoardOne = boards[0], billBoardTwo = boards[1] });
        scene.Add(new ImageDownloader { imageOne = boards[2], imageTwo = boards[3] });
    }
}
