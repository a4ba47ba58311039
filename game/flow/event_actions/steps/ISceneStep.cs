namespace Kavelor;

/// <summary>
/// A step whose lasting effect lives only in the scene, which every start builds anew. It never runs again, so each start does again
/// what the finished steps of this kind did, in the order in which they ran.
/// </summary>
public interface ISceneStep
{
    void Restore(KvlGameGameContext game);
}
