global using Hordecrest.Engine.Input;
global using Hordecrest.Engine.Scenes;
global using Hordecrest.Engine.Storage;
