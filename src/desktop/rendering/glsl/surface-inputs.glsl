struct Vertex
{
    vec3 position;      // in the object's space
    vec3 normal;
    vec2 uv;
    vec4 color;
    vec3 worldOffset;   // metres, added after placing
    vec2 screenOffset;  // fractions of the picture's height
    int copy;
};

struct Surface
{
    vec3 albedo;
    float alpha;
    vec3 emission;
    float metallic;
    float smoothness;
    float occlusion;
    vec3 normal;        // in the world
    vec3 position;      // in the world
    vec3 localPosition;
    vec3 view;          // toward the eye
    vec2 uv;
    vec4 color;
    vec2 screenUv;
};

uniform mat4 objectToWorld;
uniform vec3 cameraPosition;
uniform float time;

uniform vec4 _BaseColor;
uniform vec4 _EmissionColor;
uniform vec4 _Tiling;
uniform float _Metallic;
uniform float _Smoothness;
uniform float _BumpScale;
uniform float _Cutoff;
uniform sampler2D _BaseMap;
uniform sampler2D _BumpMap;
uniform sampler2D _MetallicGlossMap;
uniform sampler2D _EmissionMap;

// 0 where a surface faces the eye and 1 at its rim.
float fresnel(Surface s, float power) { return pow(1.0001 - min(abs(dot(s.normal, s.view)), 1.0), power); }

// The scene behind the surface; it covers only part of the picture, from xy at a scale of zw.
uniform sampler2D sceneCopy;
uniform vec4 sceneCopyArea;

vec3 sceneColor(vec2 screenUv)
{
    return textureLod(sceneCopy, (screenUv - sceneCopyArea.xy) * sceneCopyArea.zw, 0.0).rgb;
}

// Tilts the normal as if the surface stood this many metres proud.
void bump(inout Surface s, float height)
{
    vec3 alongX = cross(dFdy(s.position), s.normal);
    vec3 alongY = cross(s.normal, dFdx(s.position));
    float area = dot(dFdx(s.position), alongX);
    vec3 slope = sign(area) * (dFdx(height) * alongX + dFdy(height) * alongY);
    s.normal = normalize(max(abs(area), 1e-14) * s.normal - slope);
}
