// The OpenGL bindings have types of these names too; the engine's are the ones meant.
global using Shader = Quenmar.Engine.Graphics.Shader;
global using Texture = Quenmar.Engine.Graphics.Texture;
