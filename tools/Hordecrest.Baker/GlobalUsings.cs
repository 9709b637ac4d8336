global using Hordecrest.Engine.Audio;
global using Hordecrest.Engine.Maths;
global using Hordecrest.Engine.Particles;
global using Hordecrest.Engine.Rendering;
global using Hordecrest.Engine.Scenes;
global using Hordecrest.Engine.Storage;
