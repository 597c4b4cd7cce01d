namespace Quennoby.Art;

/// <summary>The models of one car that share a material, such as its paint.</summary>
public sealed class CarSurface(Material material)
{
    private readonly List<Model> models = [];

    public IReadOnlyList<Model> Models => models;

    /// <summary>Setting it changes every model.</summary>
    public Material Material
    {
        get;
        set
        {
            field = value;
            foreach (var model in models) model.Material = value;
        }
    } = material;

    /// <summary>Makes a model wear this surface from now on.</summary>
    public Model Include(Model model)
    {
        model.Material = Material;
        models.Add(model);
        return model;
    }
}
