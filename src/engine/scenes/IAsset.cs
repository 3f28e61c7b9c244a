namespace Engine.Scenes;

/// <summary>Data that copies of an object share instead of duplicating: meshes, clips, curves, templates.</summary>
public interface IAsset;
