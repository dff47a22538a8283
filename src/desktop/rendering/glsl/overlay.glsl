#ifdef VERTEX
layout(location = 0) in vec2 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
uniform vec2 screenSize;
out vec2 uv;
out vec4 color;

void main()
{
    uv = inUv;
    color = inColor;
    gl_Position = vec4((inPosition / screenSize * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
#else
in vec2 uv;
in vec4 color;
uniform sampler2D source;
out vec4 outColor;

void main()
{
#ifdef TEXTURED
    outColor = color * texture(source, uv, -0.4);
#else
    outColor = color;
#endif
}
#endif
