using Trelk.Engine.Animation;
using Trelk.Engine.Rendering;
using Trelk.Game.Character;
using Trelk.Game.Character.Cameras;
using Trelk.Game.Course.Pickups;

namespace Trelk.Tools.Play;

/// <summary>
/// Counts the frames in which the drawn scenery hides the player from the player's camera, or the camera sits inside
/// it. The player is hidden when most of the body's points are covered, as seen from the camera; what is drawn counts,
/// whether or not it has a collider. Characters (the player, bots, pets, what they wear or ride), pickups and
/// see-through coats do not.
/// </summary>
internal sealed class SightMeter
{
    /// <summary>More than this is worth a complaint.</summary>
    public const double MostHiddenShare = 0.01;

    private const int FramesBetweenLookups = 30;

    /// <summary>Of <see cref="BodyPoints"/>.</summary>
    private const int MostCovered = 3;

    /// <summary>
    /// A point's own end of the sight line, about the body's girth, left out: what the player stands on, leans against or
    /// sinks into at a rounded corner does not hide the player.
    /// </summary>
    private const float NearBody = 0.6f;

    /// <summary>
    /// Heights above the feet and offsets to the camera's right: the head, the shoulders, the knees. No three are in one
    /// line, so that a pole or a bar in front of the player, which hides little, covers two at most.
    /// </summary>
    private static readonly Vector2[] BodyPoints = [new(1.65f, 0), new(1.1f, -0.35f), new(1.1f, 0.35f), new(0.45f, -0.2f), new(0.45f, 0.2f)];

    private readonly List<MeshRenderer> _scenery = [];
    private readonly Dictionary<string, (int Frames, string Last)> _covers = [];
    private Scene? _scene;
    private Camera? _camera;
    private Transform? _body;
    private int _sinceLookup;
    private int _frames;
    private int _hiddenFrames;
    private int _insideFrames;
    private bool _wasHidden;
    private int _run;
    private int _longestRun;

    public double? HiddenShare => _frames == 0 ? null : Math.Round((double)_hiddenFrames / _frames, 4);

    /// <summary>A short account for the complaints: how often the camera was inside a mesh, and what hid the player most.</summary>
    public string Summary => FormattableString.Invariant(
        $"hidden in {_hiddenFrames} of {_frames} frames ({_insideFrames} with the camera inside a mesh), {_longestRun} in a row at most; most by {string.Join("; ", _covers.OrderByDescending(cover => cover.Value.Frames).Take(4).Select(cover => $"{cover.Key} {cover.Value.Frames} (last at {cover.Value.Last})"))}");

    /// <summary>Looks at this frame. Frames in which the player's camera is not the one on screen are not counted.</summary>
    /// <returns>What hides the player, when it has only just begun to.</returns>
    public string? Measure(Scene scene)
    {
        if (scene != _scene)
        {
            // The rig hangs from the body: body, follower, pivot, and the camera further down.
            var pivot = scene.Find<CameraController>();
            (_scene, _camera, _body) = (scene, pivot?.SceneObject.GetInChildren<Camera>(), pivot?.SceneObject.Parent?.Parent?.Transform);
            _sinceLookup = FramesBetweenLookups;
        }

        if (_camera is not { IsRunning: true } camera || _body is not { SceneObject.IsDestroyed: false } body
            || GameHost.Current.Rendering.MainCamera != camera)
        {
            return null;
        }

        if (++_sinceLookup >= FramesBetweenLookups)
        {
            _sinceLookup = 0;
            _scenery.Clear();
            _scenery.AddRange(scene.FindAll<MeshRenderer>().Where(IsScenery));
        }

        _frames++;
        var eye = camera.Transform.Position;
        if (_scenery.Find(renderer => renderer.IsRunning && Contains(renderer, eye)) is { } around)
        {
            _hiddenFrames++;
            _insideFrames++;
            return Count($"{around.SceneObject.Parent} around the camera", eye);
        }

        var right = camera.Transform.Right;
        var covered = 0;
        MeshRenderer? cover = null;
        foreach (var point in BodyPoints)
        {
            var target = body.Position + (Vector3.Up * point.X) + (right * point.Y);
            var line = target - eye;
            var length = line.Length() - NearBody;
            if (length > 0 && FirstCover(eye, line.Normalized * length) is { } found)
            {
                (covered, cover) = (covered + 1, found);
            }
        }

        if (covered >= MostCovered)
        {
            _hiddenFrames++;
            return Count($"{cover!.SceneObject.Parent}", body.Position);
        }

        (_wasHidden, _run) = (false, 0);
        return null;
    }

    private string? Count(string cover, Vector3 where)
    {
        var frames = _covers.TryGetValue(cover, out var known) ? known.Frames : 0;
        _covers[cover] = (frames + 1, FormattableString.Invariant($"({where.X:0.#}, {where.Y:0.#}, {where.Z:0.#})"));
        var isNew = !_wasHidden;
        _wasHidden = true;
        _longestRun = Math.Max(_longestRun, ++_run);
        return isNew ? cover : null;
    }

    private static bool IsScenery(MeshRenderer renderer)
    {
        if (renderer.SceneObject.Layer == Layers.Characters || renderer.Materials.All(material => material.IsTransparent || material.IsDecal))
        {
            return false;
        }

        for (var carrier = renderer.SceneObject; carrier is not null; carrier = carrier.Parent)
        {
            // Bots, bosses and the player's looks are animated; scenery moves by other means.
            if (carrier.Get<Pickup>() is not null || carrier.Get<Animator>() is not null)
            {
                return false;
            }
        }

        return true;
    }

    private static Matrix4x4 WorldOf(MeshRenderer renderer) => Matrix4x4.CreateScale(renderer.Size) * renderer.Transform.LocalToWorld;

    private static bool Touches(Bounds bounds, Vector3 origin, Vector3 line)
    {
        var (near, far) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, step, min, max) = (origin[axis], line[axis], bounds.Min[axis], bounds.Max[axis]);
            if (MathF.Abs(step) < 1e-6f)
            {
                if (start < min || start > max)
                {
                    return false;
                }

                continue;
            }

            var (a, b) = ((min - start) / step, (max - start) / step);
            (near, far) = (MathF.Max(near, MathF.Min(a, b)), MathF.Min(far, MathF.Max(a, b)));
            if (near > far)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The share of the line at which it first meets one of the mesh's triangles, and whether it meets its back.</summary>
    /// <summary>Each vertex's inset, in the mesh's own units, as the renderer draws it: the bevel in metres over the size.</summary>
    private static Vector3 InsetOf(MeshRenderer renderer)
    {
        var world = WorldOf(renderer);
        var size = new Vector3(
            new Vector3(world.M11, world.M12, world.M13).Length(),
            new Vector3(world.M21, world.M22, world.M23).Length(),
            new Vector3(world.M31, world.M32, world.M33).Length());
        return new Vector3(renderer.Mesh.BevelAt(size, renderer.Bevel)) / Vector3.Max(size, new Vector3(1e-6f));
    }

    private static (float Share, bool IsBack)? FirstHit(MeshRenderer renderer, Vector3 origin, Vector3 line)
    {
        var vertices = renderer.Mesh.Vertices;
        var indices = renderer.Mesh.Indices;
        var inset = InsetOf(renderer);
        (float Share, bool IsBack)? first = null;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            var (one, two, three) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
            var (a, b, c) = (one.Position + (one.Inset * inset), two.Position + (two.Inset * inset), three.Position + (three.Inset * inset));
            var (edge1, edge2) = (b - a, c - a);
            var cross = Vector3.Cross(line, edge2);
            var determinant = Vector3.Dot(edge1, cross);
            if (MathF.Abs(determinant) < 1e-9f)
            {
                continue;
            }

            var toOrigin = origin - a;
            var u = Vector3.Dot(toOrigin, cross) / determinant;
            var q = Vector3.Cross(toOrigin, edge1);
            var v = Vector3.Dot(line, q) / determinant;
            var share = Vector3.Dot(edge2, q) / determinant;
            if (u < 0 || v < 0 || u + v > 1 || share < 0 || share > 1 || share >= (first?.Share ?? 1))
            {
                continue;
            }

            // The triangles wind counter-clockwise seen from outside, so the line meets a front face from in front.
            first = (share, Vector3.Dot(Vector3.Cross(edge1, edge2), line) > 0);
        }

        return first;
    }

    /// <summary>Whether a point is inside a mesh: within its box, and both straight up and straight down it sees the inside of a face.</summary>
    private static bool Contains(MeshRenderer renderer, Vector3 point)
    {
        if (renderer.Bounds.DistanceTo(point) > 0 || !Matrix4x4.Invert(WorldOf(renderer), out var toLocal))
        {
            return false;
        }

        var local = Vector3.Transform(point, toLocal);
        var far = Vector3.TransformNormal(Vector3.Up * 2 * renderer.Bounds.Size.Length(), toLocal);
        return renderer.Mesh.Bounds.DistanceTo(local) == 0
            && FirstHit(renderer, local, far) is { IsBack: true }
            && FirstHit(renderer, local, -far) is { IsBack: true };
    }

    private MeshRenderer? FirstCover(Vector3 origin, Vector3 line)
    {
        foreach (var renderer in _scenery)
        {
            if (renderer.IsRunning && Touches(renderer.Bounds, origin, line) && Matrix4x4.Invert(WorldOf(renderer), out var toLocal)
                && FirstHit(renderer, Vector3.Transform(origin, toLocal), Vector3.TransformNormal(line, toLocal)) is not null)
            {
                return renderer;
            }
        }

        return null;
    }
}
