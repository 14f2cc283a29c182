namespace Vellmark.Content.Common;

/// <summary>Small steps that let a template read like a description.</summary>
public static class Assembling
{
    extension(SceneObject target)
    {
        /// <summary>Authored inactive: the rules show it when its time comes.</summary>
        public SceneObject Hidden()
        {
            target.SetActive(false);
            return target;
        }

        public SceneObject OnLayer(int layer)
        {
            target.Layer = layer;
            return target;
        }

        /// <summary>Gives the object a save identity that is the same on every launch, made from a unique name.</summary>
        public SceneObject SavedAs(string uniqueName)
        {
            var digest = System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(uniqueName));
            target.Add(new SaveLoadEntity { guid = new Guid(digest.AsSpan(0, 16)).ToString() });
            return target;
        }
    }
}
