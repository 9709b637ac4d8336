global using Hordecrest.Desktop.Rendering;
global using Hordecrest.Engine.Input;
global using Hordecrest.Engine.Maths;
global using Hordecrest.Engine.Rendering;
global using Hordecrest.Engine.Scenes;
global using Hordecrest.Engine.Storage;
global using Hordecrest.Engine.Ui;
global using Hordecrest.Engine.Audio;
