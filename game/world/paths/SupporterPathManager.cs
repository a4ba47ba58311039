/*
 * Collects the scene's paths by key, then serves walks from those lists, so Initialize must run
 * before any path is asked for. PlayPath draws an index, PlayPathWithIndex turns it into a path,
 * and Play records that path on the target and starts it. When nothing fits, no walk starts and
 * the callbacks in the settings are not called.
 */
namespace Kavelor.Controllers;

/// <summary>Finds the level's paths and picks one for a supporter. Where none fits, the supporter stays where it is.</summary>
public sealed class SupporterPathManager : Component
{
    private readonly OrderedDictionary<PathType, List<CustomPathPointController>> _customPaths = [];
    /// <summary>
    /// The order counts: PlayPath takes the first key that matches, and keys stand in the order in
    /// which the scene search first met them.
    /// </summary>
    private readonly OrderedDictionary<SupporterStateType, List<StatePathPointController>> _statePaths = [];

    public void Initialize()
    {
        _customPaths.Clear();
        _statePaths.Clear();
        foreach (var path in Runtime.Scenes.FindAll<CustomPathPointController>())
            _customPaths.AddOnce(path.KeyType, path);
        foreach (var path in Runtime.Scenes.FindAll<StatePathPointController>())
            _statePaths.AddOnce(path.KeyType, path);
    }

    /// <summary>Plays a path of the first key whose flags the state value holds.</summary>
    public void PlayPath(PathSettings settings, SupporterStateType supporterStateType)
    {
        foreach (var (key, paths) in _statePaths)
        {
            if (!BitwiseOperations.GetState((int)supporterStateType, key))
                continue;
            PlayPathWithIndex(settings, key, RandomPickIndex(settings.RandomRange, paths.Count));
            return;
        }
    }

    public void PlayPathWithIndex(PathSettings settings, SupporterStateType key, int index)
    {
        // The index must be below the number of paths, and is matched to a path's own Index before
        // it serves as a list position. With two paths of Index 1 and 0, index 1 plays the first
        // in the list.
        if (_statePaths.TryGetValue(key, out var paths) && index < paths.Count)
            Play(settings, paths.Find(path => path.Index == index) ?? paths[index]);
    }

    public void PlayPath(PathSettings settings, PathType kind)
    {
        if (_customPaths.TryGetValue(kind, out var paths))
            PlayPathWithIndex(settings, kind, RandomPickIndex(settings.RandomRange, paths.Count));
    }

    public void PlayPathWithIndex(PathSettings settings, PathType kind, int index)
    {
        // Here the index is only a position in the list; the path's own Index is not looked at.
        if (_customPaths.TryGetValue(kind, out var paths) && index < paths.Count)
            Play(settings, paths[index]);
    }

    /// <summary>
    /// Without a last path nothing happens. The path's completion step still runs on arrival, so a
    /// supporter sent back to a station's path joins its group again, or leaves if it is full.
    /// </summary>
    public void ReturnToLastPath(Supporter supporter) => supporter.LastPath?.GoToLastPoint(new PathSettings { Target = supporter });

    /// <summary>
    /// A given range is not cut to the count: (1, 3) draws 1 or 2, and with two paths a 2 plays
    /// nothing.
    /// </summary>
    private static int RandomPickIndex((int X, int Y) range, int count) =>
        range == (0, 0) ? Dice.Range(0, count) : Dice.Range(range.X, range.Y);

    private static void Play(PathSettings settings, PathPointController path)
    {
        settings.Target.SetLastPath(path);
        path.StartPath(settings);
    }
}
