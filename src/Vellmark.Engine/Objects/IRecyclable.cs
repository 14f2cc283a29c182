namespace Vellmark.Engine.Objects;

/// <summary>
/// A component that can serve again in a tree that its template plays once more (<see cref="Template.Recycled"/>).
/// It hands itself to nothing outside its own tree, or takes itself back when disabled, so that once the tree is gone
/// nothing still holds it.
/// </summary>
public interface IRecyclable
{
    /// <summary>
    /// Once, when its tree has just been made and before any of it lives: notes what others may change in it, a
    /// spawner or a perk, that <see cref="Recycle"/> must put back.
    /// </summary>
    void Made() { }

    /// <summary>
    /// Puts back every field that the component's own work has changed since it was made, before the tree is played
    /// again. It is dormant then: nothing of it is live, and the engine has already put back its pose and switches.
    /// </summary>
    void Recycle();
}
