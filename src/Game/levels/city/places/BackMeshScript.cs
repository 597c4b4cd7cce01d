using Quennoby.Game.Common;

namespace Quennoby.Game.Levels;

/// <summary>Lets a beacon be seen from inside as well.</summary>
public sealed class BackMeshScript : NewBackMesh;
