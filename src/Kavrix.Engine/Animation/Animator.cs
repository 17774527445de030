/*
 * Poses a skeleton from a controller's weighted clips, once per Evaluate call. Evaluate starts
 * from the bind pose; for each layer, Advance moves the state machine and lists the playing clips
 * in leaves, which Blend mixes into the working pose. The finished pose is written to the bones
 * before the IK passes run and the queued events are dispatched. Bind builds the tables all this
 * rests on, and EnsureBound runs it on demand, so parameters can be set before the first Evaluate.
 * Parameters are found by the hash of their name and kept as floats.
 */
using System.Numerics;

namespace Kavrix.Engine;

/// <summary>
/// Animates the hierarchy below its object from a controller: parameters drive the layers' state machines, whose
/// clips and blend trees are sampled and blended by weight into the bones, then the inverse-kinematics pass and
/// the clips' events run. It is evaluated once a frame after the frame steps, and only while enabled.
/// </summary>
public sealed class Animator : Component
{
    public AnimatorController? controller;
    public float speed = 1;

    /// <summary>Whether clips may move the animated object itself; off, keys of the root are ignored.</summary>
    public bool applyRootMotion;

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public bool unscaledTime;

    /// <summary>Transform names of humanoid bones that are not named after the bone.</summary>
    public Dictionary<HumanBone, string>? boneNames;

    private static readonly HumanBone[] lookChain = [HumanBone.Spine, HumanBone.Chest, HumanBone.UpperChest];

    /// <summary>
    /// The controller the tables below were built for; EnsureBound compares it with the public
    /// field to notice a swap.
    /// </summary>
    private AnimatorController? bound;
    /// <summary>
    /// A bone's place in this list is its index in the pose, sum and weight arrays and in the inner
    /// arrays of maskAllows.
    /// </summary>
    private readonly List<Transform> bones = [];
    /// <summary>
    /// For each clip, the bone index of its tracks in track order, or -1 where a track moves
    /// nothing.
    /// </summary>
    private readonly Dictionary<AnimationClip, int[]> bindings = [];
    private readonly Dictionary<int, int> parameterByHash = [];
    private readonly Transform?[] humanBones = new Transform?[Enum.GetValues<HumanBone>().Length];
    /// <summary>
    /// Refilled for each layer within Evaluate: Advance adds to it, and Blend reads it before the
    /// next layer clears it.
    /// </summary>
    private readonly List<Leaf> leaves = [];
    private readonly List<AnimationEventInfo> pending = [];
    private float[] values = [];
    private AnimatorParameterType[] types = [];
    private LayerState[] layers = [];
    private bool[][] maskAllows = [];
    private Vector3[] bindPosition = [];
    private Quaternion[] bindRotation = [];
    private Vector3[] position = [];
    private Quaternion[] rotation = [];
    private Vector3[] sumPosition = [];
    private Quaternion[] sumRotation = [];
    private float[] weightPosition = [];
    private float[] weightRotation = [];

    private Vector3 lookAtPosition;
    private float lookWeight;
    private float lookBodyWeight;
    private float lookHeadWeight = 1;
    private float lookEyesWeight;
    private float lookClampWeight = 0.5f;

    /// <summary>Raised for every event of a playing clip that the clip's time passes, once per loop.</summary>
    public event Action<AnimationEventInfo>? EventFired;

    /// <summary>The number a parameter or state name stands for; the same in every run and on every machine.</summary>
    public static int StringToHash(string name)
    {
        // Each UTF-16 unit is mixed in by exclusive-or and a multiplication that wraps around in
        // 32 bits. The built-in string hash would not do, since .NET seeds it anew in each
        // process.
        var hash = 2166136261u;
        foreach (var c in name)
        {
            hash ^= c;
            hash *= 16777619u;
        }
        return (int)hash;
    }

    public int LayerCount
    {
        get
        {
            EnsureBound();
            return layers.Length;
        }
    }

    /// <summary>The index of the layer of that name, or -1.</summary>
    public int GetLayerIndex(string layerName)
    {
        EnsureBound();
        for (var i = 0; i < layers.Length; i++)
            if (bound!.Layers[i].Name == layerName) return i;
        return -1;
    }

    /// <summary>
    /// Evaluate reads the weights through this method too, so a weight stored for layer 0 has no
    /// effect on the pose.
    /// </summary>
    public float GetLayerWeight(int layer) => layer == 0 ? 1 : Layer(layer).Weight;

    /// <summary>Sets a layer's weight, 0 to 1; the base layer always plays at full weight.</summary>
    public void SetLayerWeight(int layer, float weight) => Layer(layer).Weight = Math.Clamp(weight, 0, 1);

    public void SetFloat(string name, float value) => Set(Index(name), value, AnimatorParameterType.Float);
    public void SetFloat(int hash, float value) => Set(Index(hash), value, AnimatorParameterType.Float);
    public void SetInteger(string name, int value) => Set(Index(name), value, AnimatorParameterType.Int);
    public void SetInteger(int hash, int value) => Set(Index(hash), value, AnimatorParameterType.Int);
    public void SetBool(string name, bool value) => Set(Index(name), value ? 1 : 0, AnimatorParameterType.Bool);
    public void SetBool(int hash, bool value) => Set(Index(hash), value ? 1 : 0, AnimatorParameterType.Bool);

    /// <summary>Sets a trigger; it stays set until a transition uses it up, or it is reset.</summary>
    public void SetTrigger(string name) => Set(Index(name), 1, AnimatorParameterType.Trigger);
    public void SetTrigger(int hash) => Set(Index(hash), 1, AnimatorParameterType.Trigger);
    public void ResetTrigger(string name) => Set(Index(name), 0, AnimatorParameterType.Trigger);
    public void ResetTrigger(int hash) => Set(Index(hash), 0, AnimatorParameterType.Trigger);

    public float GetFloat(string name) => Get(Index(name));
    public float GetFloat(int hash) => Get(Index(hash));
    public int GetInteger(string name) => (int)Get(Index(name));
    public int GetInteger(int hash) => (int)Get(Index(hash));
    public bool GetBool(string name) => Get(Index(name)) != 0;
    public bool GetBool(int hash) => Get(Index(hash)) != 0;

    public bool HasParameter(string name) => Index(name) >= 0;

    public AnimatorStateInfo GetCurrentStateInfo(int layer)
    {
        var state = Layer(layer);
        // While a transition runs this still describes the state being left; Advance makes the
        // destination current when the transition ends.
        return new AnimatorStateInfo(state.Current, state.CurrentTime, LengthOf(state.Current?.motion));
    }

    public bool IsInTransition(int layer) => Layer(layer).Next != null;

    /// <summary>Jumps to a state at once, at a normalized time.</summary>
    public void Play(string stateName, int layer = 0, float normalizedTime = 0)
    {
        var state = Layer(layer);
        // FindState throws on an unknown name before anything is assigned, so the layer then keeps
        // playing as it was.
        state.Current = FindState(state, stateName);
        state.CurrentTime = normalizedTime;
        // A running transition is dropped, or Advance would go on to replace the state just set.
        state.Next = null;
    }

    /// <summary>The transform of a humanoid bone, or none when the skeleton has no such bone.</summary>
    public Transform? GetBoneTransform(HumanBone bone)
    {
        EnsureBound();
        return humanBones[(int)bone];
    }

    /// <summary>Where the head and body look in this frame's IK pass; call it from the pass.</summary>
    public void SetLookAtPosition(Vector3 worldPosition) => lookAtPosition = worldPosition;

    /// <summary>
    /// How strongly the IK pass turns toward the look-at position: overall, and the shares of the body, head and
    /// eyes. The clamp, 0 to 1, narrows the turn: 0 allows half a turn, 0.5 a quarter, 1 none.
    /// </summary>
    public void SetLookAtWeight(float weight, float bodyWeight = 0, float headWeight = 1, float eyesWeight = 0,
        float clampWeight = 0.5f)
    {
        lookWeight = Math.Clamp(weight, 0, 1);
        lookBodyWeight = Math.Clamp(bodyWeight, 0, 1);
        lookHeadWeight = Math.Clamp(headWeight, 0, 1);
        lookEyesWeight = Math.Clamp(eyesWeight, 0, 1);
        lookClampWeight = Math.Clamp(clampWeight, 0, 1);
    }

    /// <summary>Finds the bones anew, after the hierarchy or the controller changed; states start again.</summary>
    public void Rebind()
    {
        // Clearing the flag forces Bind even for the same controller. Parameters return to their
        // defaults as well.
        bindingsReady = false;
        EnsureBound();
    }

    protected override void OnEnable() => AnimationSystem.Add(this);

    protected override void OnDisable() => AnimationSystem.Remove(this);

    internal void Evaluate()
    {
        EnsureBound();
        if (bound == null || layers.Length == 0) return;
        // The animator's speed scales transitions as well as clips, whereas a state's own speed
        // scales its clips alone.
        var dt = (unscaledTime ? Kavrix.Engine.Time.UnscaledDelta : Kavrix.Engine.Time.Delta) * speed;
        pending.Clear();
        // Additive layers add to the working pose, so it must start afresh each time; otherwise a
        // 10° offset would grow to 20° in the second frame.
        Array.Copy(bindPosition, position, bones.Count);
        Array.Copy(bindRotation, rotation, bones.Count);
        for (var l = 0; l < layers.Length; l++)
        {
            leaves.Clear();
            var weight = GetLayerWeight(l);
            // Advance runs at weight 0 too, so a muted layer's states, transitions and events go
            // on and just its blending is skipped.
            Advance(l, dt, weight);
            if (weight > 0 && leaves.Count > 0) Blend(l, weight);
        }
        for (var b = 0; b < bones.Count; b++)
        {
            bones[b].LocalPosition = position[b];
            bones[b].LocalRotation = rotation[b];
        }
        // The passes need the bones already written, because ApplyLookAt reads the head's position
        // and direction from its transform.
        for (var l = 0; l < layers.Length; l++)
            if (layers[l].Definition.ikPass) IKPass(l);
        // Handlers run once the layers are finished, so a state or parameter they change counts
        // from the next evaluation.
        foreach (var info in pending) Dispatch(info);
    }

    private void Advance(int layer, float dt, float layerWeight)
    {
        var state = layers[layer];
        if (state.Current == null) return;
        // A running transition is not interrupted by another; a trigger set meanwhile can be used
        // by this layer once it has ended.
        if (state.Next == null) TryTransitions(state);
        var nextWeight = 0f;
        if (state.Next != null)
        {
            state.Elapsed += dt;
            // With a duration of 0.25 s and 0.1 s elapsed, the destination weighs 0.4 and the
            // state being left 0.6, so the two shares sum to 1.
            nextWeight = state.Duration <= 0 ? 1 : Math.Clamp(state.Elapsed / state.Duration, 0, 1);
        }
        state.CurrentTime = Play(state.Current, state.CurrentTime, dt, 1 - nextWeight, layer, layerWeight);
        if (state.Next == null) return;
        state.NextTime = Play(state.Next, state.NextTime, dt, nextWeight, layer, layerWeight);
        if (nextWeight < 1) return;
        // The destination keeps the time it reached during the transition; resetting it would make
        // the motion jump.
        state.Current = state.Next;
        state.CurrentTime = state.NextTime;
        state.Next = null;
    }

    /// <summary>Lists a state's clips with their weights, moves its time on and queues the events passed.</summary>
    private float Play(AnimatorState state, float normalized, float dt, float stateWeight, int layer, float layerWeight)
    {
        // The list may already hold the clips of the state being left, so the loops below start
        // after them.
        var first = leaves.Count;
        Collect(state.motion, 1);
        var length = 0f;
        // With weights that sum to 1 this is the mean length: 1 s at 0.25 and 2 s at 0.75 give
        // 1.75 s, so a step of 0.35 s at rate 1 moves the normalized time by 0.2. Sharing one
        // normalized time keeps blended clips in phase.
        for (var i = first; i < leaves.Count; i++) length += leaves[i].Weight * leaves[i].Clip.Length;
        var previous = normalized;
        var rate = state.speedParameter.Length == 0 ? state.speed : state.speed * Get(Index(state.speedParameter));
        if (length > 0) normalized += dt * rate / length;
        for (var i = first; i < leaves.Count; i++)
        {
            var leaf = leaves[i];
            leaf.Weight *= stateWeight;
            leaf.Normalized = normalized;
            // Leaf is a struct and the indexer returns a copy, so the change must be written back.
            leaves[i] = leaf;
            // The layer's weight goes into the event but not into the leaf, because Blend applies
            // it later to the layer as a whole.
            QueueEvents(leaf.Clip, previous, normalized, leaf.Weight * layerWeight, layer);
        }
        return normalized;
    }

    private void Collect(Motion? motion, float weight)
    {
        // A branch of weight 0 is dropped here, so its clips neither lengthen the state nor raise
        // events.
        if (weight <= 0) return;
        if (motion is AnimationClip clip) leaves.Add(new Leaf { Clip = clip, Weight = weight });
        else if (motion is BlendTree tree)
        {
            var weights = tree.Weigh(Get(Index(tree.parameterX)), Get(Index(tree.parameterY)));
            for (var i = 0; i < tree.Children.Count; i++)
            {
                var w = weights[i];
                // Weights multiply on the way down: a child at 0.4 in a tree that itself weighs
                // 0.5 counts 0.2.
                Collect(tree.Children[i].motion, weight * w);
            }
        }
    }

    private void QueueEvents(AnimationClip clip, float from, float to, float weight, int layer)
    {
        // Time that stands still or runs backwards passes no events.
        if (to <= from) return;
        foreach (var e in clip.Events)
        {
            // An event set past the clip's end counts as being at the end, 1.
            var at = Math.Clamp(e.time / clip.Length, 0, 1);
            bool passed;
            // Counts the event's repeats from the step's start up to, but not including, its end,
            // so adjoining steps do not both fire it. For an event at 0.25, a step from 0.9 to 1.3
            // gives 2 - 1 = 1 and fires; the next, from 1.3 to 1.6, gives 2 - 2 = 0.
            if (clip.Loop) passed = MathF.Ceiling(to - at) - MathF.Ceiling(from - at) > 0;
            else passed = at >= from && (at < to || (at >= 1 && to >= 1 && from < 1));
            if (passed) pending.Add(new AnimationEventInfo(e, clip, weight, layer));
        }
    }

    private void TryTransitions(LayerState state)
    {
        // Transitions from any state are tried before the current state's own, and the first in
        // list order that can be taken wins.
        foreach (var transition in state.Definition.anyStateTransitions)
        {
            // Without this, a condition that stays true would restart the current state again and
            // again.
            if (transition.Destination == state.Current && !transition.canTransitionToSelf) continue;
            if (Take(state, transition)) return;
        }
        foreach (var transition in state.Current!.transitions)
            if (Take(state, transition)) return;
    }

    private bool Take(LayerState state, AnimatorTransition transition)
    {
        if (transition.hasExitTime && !ExitReached(state, transition.exitTime)) return false;
        // A transition with neither an exit time nor a condition has nothing to set it off and is
        // never taken.
        if (!transition.hasExitTime && transition.conditions.Count == 0) return false;
        foreach (var condition in transition.conditions)
            if (!Holds(condition)) return false;
        // Triggers are used up in a second loop, once all conditions hold, so a refused transition
        // leaves them set for another. Holds has refused unknown parameters, so the index is valid
        // here.
        foreach (var condition in transition.conditions)
        {
            var index = Index(condition.Parameter);
            if (types[index] == AnimatorParameterType.Trigger) values[index] = 0;
        }
        Begin(state, transition.Destination, transition.duration);
        return true;
    }

    private bool ExitReached(LayerState state, float exitTime)
    {
        var time = state.CurrentTime;
        // Anything but a non-looping clip counts as looping, a blend tree included, whatever its
        // children are.
        var looping = state.Current!.motion is not AnimationClip { Loop: false };
        // Here the whole time counts: an exit time of 2 waits for two full rounds.
        if (exitTime >= 1 || !looping) return time >= exitTime;
        // Within a loop the fraction counts: with an exit time of 0.75, a time of 2.8 passes as
        // 0.8 and 3.1 fails as 0.1.
        return time - MathF.Floor(time) >= exitTime;
    }

    private bool Holds(AnimatorCondition condition)
    {
        var index = Index(condition.Parameter);
        // A condition on an unknown parameter fails whatever its mode, even IfNot.
        if (index < 0) return false;
        var value = values[index];
        return condition.Mode switch
        {
            AnimatorConditionMode.If => value != 0,
            AnimatorConditionMode.IfNot => value == 0,
            AnimatorConditionMode.Greater => value > condition.Threshold,
            AnimatorConditionMode.Less => value < condition.Threshold,
            AnimatorConditionMode.Equals => value == condition.Threshold,
            _ => value != condition.Threshold,
        };
    }

    private static void Begin(LayerState state, AnimatorState destination, float seconds)
    {
        // Without a duration the destination takes over at once, and Advance plays it in the same
        // evaluation.
        if (state.Current == null || seconds <= 0)
        {
            state.Current = destination;
            state.CurrentTime = 0;
            state.Next = null;
            return;
        }
        state.Next = destination;
        state.NextTime = 0;
        state.Elapsed = 0;
        state.Duration = seconds;
    }

    private void Blend(int layer, float layerWeight)
    {
        var additive = layers[layer].Definition.blending == AnimatorLayerBlending.Additive;
        var allows = maskAllows[layer];
        var count = bones.Count;
        Array.Clear(sumPosition, 0, count);
        Array.Clear(sumRotation, 0, count);
        Array.Clear(weightPosition, 0, count);
        Array.Clear(weightRotation, 0, count);
        foreach (var leaf in leaves)
        {
            if (leaf.Weight <= 0) continue;
            var clip = leaf.Clip;
            // Bind fills this table from the controller's clips; a clip that reached a state later
            // has no entry until the next Bind, and the lookup throws.
            var map = bindings[clip];
            var time = ClipTime(clip, leaf.Normalized);
            for (var k = 0; k < map.Length; k++)
            {
                var b = map[k];
                if (b < 0 || !allows[b]) continue;
                var track = clip.Tracks[k];
                if (track.Position != null)
                {
                    var p = track.SamplePosition(time);
                    // An additive layer contributes the change since the clip's time 0, not the
                    // pose itself.
                    if (additive) p -= track.SamplePosition(0);
                    sumPosition[b] += p * leaf.Weight;
                    weightPosition[b] += leaf.Weight;
                }
                if (track.Rotation != null)
                {
                    var q = track.SampleRotation(time);
                    // The turn since time 0, in the bone's own axes: 10° at the start and 30° now
                    // about one axis leave 20°. To match, it is later multiplied onto the right of
                    // the pose below.
                    if (additive) q = Quaternion.Inverse(track.SampleRotation(0)) * q;
                    var reference = additive ? Quaternion.Identity : rotation[b];
                    // q and -q are the same rotation, but in a sum opposite signs would cancel
                    // out, so q is first flipped to the reference's side.
                    if (Quaternion.Dot(q, reference) < 0) q = -q;
                    sumRotation[b] += q * leaf.Weight;
                    weightRotation[b] += leaf.Weight;
                }
            }
        }
        for (var b = 0; b < count; b++)
        {
            var wp = weightPosition[b];
            if (wp > 0)
            {
                if (additive) position[b] += sumPosition[b] * layerWeight;
                else
                {
                    // Weight that no clip of the layer claims keeps the pose from below.
                    var pose = wp >= 1 ? sumPosition[b] / wp : sumPosition[b] + position[b] * (1 - wp);
                    position[b] = Vector3.Lerp(position[b], pose, layerWeight);
                }
            }
            var wr = weightRotation[b];
            if (wr <= 0) continue;
            // The share that no clip claims, 0.6 when the weights sum to 0.4. It goes to the pose
            // below, or to no turn in an additive layer, and normalizing brings the sum back to
            // unit length.
            var fill = Math.Max(0, 1 - wr);
            if (additive)
            {
                var delta = Quaternion.Normalize(sumRotation[b] + Quaternion.Identity * fill);
                rotation[b] = Quaternion.Normalize(rotation[b] * Quaternion.Slerp(Quaternion.Identity, delta, layerWeight));
            }
            else
            {
                var pose = Quaternion.Normalize(sumRotation[b] + rotation[b] * fill);
                rotation[b] = Quaternion.Slerp(rotation[b], pose, layerWeight);
            }
        }
    }

    private static float ClipTime(AnimationClip clip, float normalized)
    {
        // For a looping clip 2.3 gives 0.3 and -0.2 gives 0.8; a clip that does not loop holds its
        // first or last moment.
        var fraction = clip.Loop ? normalized - MathF.Floor(normalized) : Math.Clamp(normalized, 0, 1);
        return fraction * clip.Length;
    }

    private void IKPass(int layer)
    {
        // Cleared before each pass, so a component must call SetLookAtWeight again in every pass
        // where the look should apply.
        lookWeight = 0;
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.IsActiveAndEnabled) continue;
            try
            {
                c.RunIK(layer);
            }
            catch (Exception e)
            {
                Log.Exception(e, c);
            }
        }
        if (lookWeight > 0) ApplyLookAt();
    }

    /// <summary>Shares the turn toward the look-at position among the spine, then turns the head and eyes.</summary>
    private void ApplyLookAt()
    {
        var head = humanBones[(int)HumanBone.Head];
        if (head == null) return;
        var maxDegrees = (1 - lookClampWeight) * 180;
        var spineCount = 0;
        foreach (var bone in lookChain)
            if (humanBones[(int)bone] != null) spineCount++;
        if (spineCount > 0 && lookBodyWeight > 0)
        {
            // With a look weight of 0.8, a body weight of 0.5 and two spine bones found, the share
            // is 0.2. Each bone takes it from the turn still left when its time comes, since
            // TurnToward measures from the head anew.
            var share = lookWeight * lookBodyWeight / spineCount;
            foreach (var bone in lookChain)
                if (humanBones[(int)bone] is { } spine) TurnToward(spine, head, share, maxDegrees);
        }
        TurnToward(head, head, lookWeight * lookHeadWeight, maxDegrees);
        if (lookEyesWeight <= 0) return;
        foreach (var bone in (ReadOnlySpan<HumanBone>)[HumanBone.LeftEye, HumanBone.RightEye])
            if (humanBones[(int)bone] is { } eye) TurnToward(eye, eye, lookWeight * lookEyesWeight, maxDegrees);
    }

    /// <summary>Turns a bone by a share of the turn that would point the aiming bone at the look-at position.</summary>
    private void TurnToward(Transform bone, Transform aim, float share, float maxDegrees)
    {
        if (share <= 0) return;
        // The limit comes before the share: a target 120° off, with a limit of 90° and a share of
        // 0.5, turns the bone by 45°.
        var turn = FromTo(aim.Forward, lookAtPosition - aim.Position, maxDegrees);
        bone.Rotation = Quaternion.Slerp(Quaternion.Identity, turn, share) * bone.Rotation;
    }

    /// <summary>The shortest turn from one direction to another, no larger than the given degrees.</summary>
    private static Quaternion FromTo(Vector3 from, Vector3 to, float maxDegrees)
    {
        // Normalizing a zero vector would give NaN, so a target at the aiming bone itself makes no
        // turn.
        if (from.LengthSquared() < 1e-12f || to.LengthSquared() < 1e-12f) return Quaternion.Identity;
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        var axis = Vector3.Cross(from, to);
        // Rounding can push the dot product just past 1, where Acos returns NaN.
        var angle = MathF.Acos(Math.Clamp(Vector3.Dot(from, to), -1f, 1f));
        // Equal and opposite directions leave no axis to turn about, so a target straight behind
        // makes no turn either.
        if (axis.LengthSquared() < 1e-12f) return Quaternion.Identity;
        angle = MathF.Min(angle, Angles.ToRadians(maxDegrees));
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), angle);
    }

    private void Dispatch(AnimationEventInfo info)
    {
        try
        {
            EventFired?.Invoke(info);
        }
        catch (Exception e)
        {
            Log.Exception(e, this);
        }
        var components = sceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not IAnimationEventReceiver receiver || !components[i].IsActiveAndEnabled) continue;
            try
            {
                receiver.OnAnimationEvent(info);
            }
            catch (Exception e)
            {
                Log.Exception(e, components[i]);
            }
        }
    }

    private LayerState Layer(int layer)
    {
        EnsureBound();
        // A negative index becomes a huge unsigned number, so one comparison covers both ends.
        if ((uint)layer >= (uint)layers.Length)
            throw new ArgumentOutOfRangeException(nameof(layer), $"{Name} has no animation layer {layer}.");
        return layers[layer];
    }

    private AnimatorState FindState(LayerState state, string stateName) =>
        state.Definition.FindState(stateName) ??
        throw new ArgumentException($"Layer {state.Definition.Name} has no state {stateName}.", nameof(stateName));

    private int Index(string name) => Index(StringToHash(name));

    private int Index(int hash)
    {
        // Binding comes first, so the index and the arrays that Get and Set then read belong to
        // the present controller.
        EnsureBound();
        return parameterByHash.GetValueOrDefault(hash, -1);
    }

    /// <summary>
    /// An unknown parameter reads as 0, so a state whose speed parameter is unknown stands still.
    /// </summary>
    private float Get(int index) => index < 0 ? 0 : values[index];

    private void Set(int index, float value, AnimatorParameterType type)
    {
        if (index < 0) return;
        // A number set through the other numeric kind still lands, as the parameter's own kind.
        var own = types[index];
        // A bool and a trigger can be set through each other's methods, as can a float and an int;
        // across the two groups the call is ignored.
        if ((own is AnimatorParameterType.Bool or AnimatorParameterType.Trigger) !=
            (type is AnimatorParameterType.Bool or AnimatorParameterType.Trigger)) return;
        // An int parameter set to 2.7 keeps 2, and one set to -2.7 keeps -2.
        values[index] = own == AnimatorParameterType.Int ? MathF.Truncate(value) : value;
    }

    /// <summary>
    /// A tree reports its longest child, nested trees included, whatever the present weights,
    /// unlike the weighted length by which Play advances.
    /// </summary>
    private static float LengthOf(Motion? motion) => motion switch
    {
        AnimationClip clip => clip.Length,
        BlendTree tree when tree.Children.Count > 0 => tree.Children.Max(c => LengthOf(c.motion)),
        _ => 0,
    };

    private void EnsureBound()
    {
        if (!bindingsReady || bound != controller) Bind();
    }

    private bool bindingsReady;

    private void Bind()
    {
        bindingsReady = true;
        bound = controller;
        bones.Clear();
        bindings.Clear();
        parameterByHash.Clear();
        var paths = new List<string>();
        var boneIndex = new Dictionary<Transform, int>();
        // Gives a transform one index however many clips or humanoid bones name it. The path it
        // was first added under is the one the masks are asked about.
        int AddBone(Transform t, string path)
        {
            if (boneIndex.TryGetValue(t, out var at)) return at;
            boneIndex[t] = bones.Count;
            bones.Add(t);
            paths.Add(path);
            return bones.Count - 1;
        }
        foreach (var bone in Enum.GetValues<HumanBone>())
            humanBones[(int)bone] = FindByName(transform, boneNames?.GetValueOrDefault(bone) ?? bone.ToString());
        var definitions = controller?.Layers ?? [];
        if (controller != null)
        {
            foreach (var clip in controller.Clips())
            {
                if (bindings.ContainsKey(clip)) continue;
                var map = new int[clip.Tracks.Count];
                for (var k = 0; k < map.Length; k++)
                {
                    var path = clip.Tracks[k].Path;
                    // A track gets -1 when its path leads nowhere, or when it keys the animated
                    // object while root motion is off; Blend skips it.
                    var target = path.Length == 0 ? (applyRootMotion ? transform : null) : FindByPath(path);
                    map[k] = target == null ? -1 : AddBone(target, path);
                }
                bindings[clip] = map;
            }
            // Humanoid bones are posed afresh each frame, so that neither the look-at turn nor a physical pose laid
            // over the animation adds up over frames.
            foreach (var t in humanBones)
                if (t != null) AddBone(t, PathOf(t));
            var parameters = controller.Parameters;
            values = new float[parameters.Count];
            types = new AnimatorParameterType[parameters.Count];
            for (var i = 0; i < parameters.Count; i++)
            {
                parameterByHash[parameters[i].Hash] = i;
                types[i] = parameters[i].Type;
                values[i] = parameters[i].DefaultValue;
            }
        }
        var count = bones.Count;
        // Whatever pose the bones hold at this moment becomes the one each evaluation starts from.
        bindPosition = [.. bones.Select(b => b.LocalPosition)];
        bindRotation = [.. bones.Select(b => b.LocalRotation)];
        position = new Vector3[count];
        rotation = new Quaternion[count];
        sumPosition = new Vector3[count];
        sumRotation = new Quaternion[count];
        weightPosition = new float[count];
        weightRotation = new float[count];
        layers = [.. definitions.Select(d => new LayerState(d))];
        // Masks are asked once here, so that Blend merely looks up a flag; a layer without a mask
        // allows every bone. The bones must all have been added by now, or paths would be too
        // short.
        maskAllows = [.. definitions.Select(d => paths.Select(p => d.mask?.Allows(p) ?? true).ToArray())];
    }

    private Transform? FindByPath(string path)
    {
        Transform? t = transform;
        foreach (var part in path.Split('/'))
        {
            // The path is followed one child at a time from the animated object, and a single
            // missing name ends the search.
            t = t.Find(part);
            if (t == null) return null;
        }
        return t;
    }

    private static Transform? FindByName(Transform under, string name)
    {
        foreach (var child in under.Children)
        {
            // A child and all below it are searched before its next sibling, so of two bones with
            // the same name the first reached wins. The starting object itself is not compared.
            if (child.SceneObject.Name == name) return child;
            var deeper = FindByName(child, name);
            if (deeper != null) return deeper;
        }
        return null;
    }

    private string PathOf(Transform bone)
    {
        var parts = new List<string>();
        // Climbs to the animated object and leaves it out, which gives the form that clip tracks
        // use, such as Hips/Spine/Head, so masks see both alike.
        for (var t = bone; t != null && t != transform; t = t.Parent) parts.Insert(0, t.SceneObject.Name);
        return string.Join('/', parts);
    }

    /// <summary>A clip playing in a layer this frame, with its share of the layer.</summary>
    private struct Leaf
    {
        public AnimationClip Clip;
        public float Weight;
        public float Normalized;
    }

    /// <summary>The running state machine of one layer.</summary>
    private sealed class LayerState(AnimatorLayer definition)
    {
        public readonly AnimatorLayer Definition = definition;
        public float Weight = definition.defaultWeight;
        public AnimatorState? Current = definition.DefaultState;
        /// <summary>
        /// Normalized, and running on past 1: 2.3 is the third round of a looping clip. ClipTime
        /// wraps or clamps it for sampling.
        /// </summary>
        public float CurrentTime;
        /// <summary>
        /// Null unless a transition is running; NextTime, Elapsed and Duration have meaning just
        /// then, the last two in seconds.
        /// </summary>
        public AnimatorState? Next;
        public float NextTime;
        public float Elapsed;
        public float Duration;
    }
}
