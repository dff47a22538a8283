layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec3 inNormal;
layout(location = 2) in vec2 inUv;
layout(location = 3) in vec4 inColor;

uniform mat4 worldToClip;
uniform mat4 normalToWorld;
uniform vec2 pixelSize;

// The texture coordinates ride in the fourth components: every varying costs a software rasteriser time.
out vec4 positionAndU;
out vec4 normalAndV;
WITHIN out vec4 vertexColor;
#ifdef SURFACE
out vec3 localPosition;
#endif

void main()
{
    Vertex v = Vertex(inPosition, inNormal, inUv, inColor, vec3(0.0), vec2(0.0), gl_InstanceID);
#ifdef DISPLACE
    displace(v);
#endif
    vec3 position = (objectToWorld * vec4(v.position, 1.0)).xyz + v.worldOffset;
    vec2 uv = v.uv * _Tiling.xy + _Tiling.zw;
    positionAndU = vec4(position, uv.x);
    normalAndV = vec4(mat3(normalToWorld) * v.normal, uv.y);
    vertexColor = v.color;
    relay();
#ifdef SURFACE
    localPosition = inPosition;
#endif
    gl_Position = worldToClip * vec4(position, 1.0);
    gl_Position.xy += v.screenOffset * vec2(pixelSize.x / pixelSize.y, 1.0) * 2.0 * gl_Position.w;
}
