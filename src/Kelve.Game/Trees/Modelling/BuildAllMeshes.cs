namespace Kelve.Game.Trees;

/// <summary>A designer's tool: rebuilds every outline on and below its object.</summary>
public sealed class BuildAllMeshes : DevudeDidiBehaviour
{
    public bool meshesBuilt;

    public void BuildMeshes()
    {
        meshesBuilt = true;
        foreach (var polygon in gameObject.GetAllInChildren<PolygonMesh>())
        {
            polygon.Get<MeshRenderer>()?.Mesh?.Clear();
            polygon.Build();
        }
    }
}
