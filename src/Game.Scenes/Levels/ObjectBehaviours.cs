/*
 * Reads the extras of one level object and adds a component for each kind that is present. The
 * effects to switch on are gathered in a shared list, which the decor steps extend with their
 * sounds. The enabler is therefore added last, once the list is complete. Add is meant to run once
 * per object, since a second run would add the components again.
 */
using Engine.Animation;
using Newtonsoft.Json;

namespace Doreruvavi.Scenes.Levels;

/// <summary>Turns the extras of one object of a level file into the game's components.</summary>
internal sealed class ObjectBehaviours(LevelFile file, Transform thing)
{
    private const float DefaultEnablePause = 0.3f;

    private readonly List<SceneObject> _enabled = [.. file.EnabledBy(thing).Select(effect => effect.Owner)];

    public void Add()
    {
        thing.Child("Focus")?.Owner.Add<DragObjectFocusTarget>();
        // The pattern matches only a list with at least one entry, so an object without links gets
        // no component.
        if (file.LinkedTo(thing) is [_, ..] linked)
            thing.Owner.Add(new LinkedDragObjects { LinkedObjects = [.. linked.Select(follower => follower.Owner)] });

        AddClips();
        AddDecor<WindChimeAnimator>("windChime", sound: "wind_chime");
        AddDecor<StylizedWasherShake>("washerShake", sound: "washer");

        // Only a missing extra falls back to 0.3; a written 0 stays 0.
        var pause = file.Extra<float?>(thing, "enablePause") ?? DefaultEnablePause;
        if (_enabled.Count > 0)
            thing.Owner.Add(new DragObjectEnabler { GameObjects = _enabled, BetweenObjectsPause = pause });
    }

    private void AddClips()
    {
        // Either clip may be missing on its own, but naming a clip that the file lacks throws a
        // fault.
        var (inScene, onLift) = (file.ClipOf(thing, "sceneIdle"), file.ClipOf(thing, "selectorIdle"));
        if (inScene == null && onLift == null)
            return;

        thing.Owner.Add<ClipPlayer>();
        thing.Owner.Add(new DragObjectAnimations { SceneIdleClip = inScene, SelectorIdleClip = onLift });
    }

    /// <summary>Adds the behaviour that the extra describes, and a sound that is heard once, after the snap.</summary>
    private void AddDecor<T>(string key, string sound)
        where T : Component
    {
        // The extra's JSON is read straight into the component, and any Transform in it is given
        // as a part's name.
        if (file.Extra<T>(thing, key, new PartByName(thing)) is not { } behaviour)
            return;

        thing.Owner.Add(behaviour);
        // The cue starts inactive and joins the list, so the enabler switches it on like an
        // effect.
        var cue = new SceneObject(sound) { IsActive = false };
        cue.Add(new SoundCue { Clip = Feedbacks.Sound(sound) });
        file.Root.Add(cue);
        _enabled.Add(cue);
    }

    /// <summary>Reads a name as the node of that name below the object.</summary>
    private sealed class PartByName(Transform thing) : JsonConverter<Transform>
    {
        public override bool CanWrite => false;

        /// <summary>
        /// The search includes the object itself and is case-sensitive. The exception for an
        /// unknown name is caught in Extra, which rethrows it as a fault naming the level.
        /// </summary>
        public override Transform? ReadJson(
            JsonReader reader, Type type, Transform? old, bool hasOld, JsonSerializer serializer) =>
            reader.TokenType == JsonToken.Null
                ? null
                : thing.Owner.SelfAndBelow().Find(part => part.Name.Equals(reader.Value))?.Transform
                    ?? throw new JsonSerializationException($"it has no part '{reader.Value}'.");

        public override void WriteJson(JsonWriter writer, Transform? value, JsonSerializer serializer) =>
            throw new NotSupportedException();
    }
}
