namespace Vornwise.Engine.Resources;

/// <summary>A part of the app that brings scenes and named templates: the shell, the shared panels, a game.</summary>
public interface IModule
{
    void Register(Catalog catalog);
}
