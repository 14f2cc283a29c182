// What every pass over the meshes starts from: a vertex (MeshVertex) and its copy (Instance).
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 hull;
layout(location = 3) in vec3 blendShape;
layout(location = 4) in vec2 uv;
layout(location = 5) in vec3 paint; // palette slot, shade, fade

layout(location = 6) in vec4 toX;
layout(location = 7) in vec4 toY;
layout(location = 8) in vec4 toZ;
layout(location = 9) in vec4 ownLit;
layout(location = 10) in vec4 ownMid;
layout(location = 11) in vec4 ownDark;
layout(location = 12) in vec4 ownShadow;
layout(location = 13) in vec4 outline;
layout(location = 14) in float blend;

uniform mat4 worldToClip;

vec3 placed(vec4 v) { return vec3(dot(toX, v), dot(toY, v), dot(toZ, v)); }

vec3 worldPosition() { return placed(vec4(position + blendShape * blend, 1)); }

// Dividing by the squared scale keeps a normal square to its face when the object is squashed.
vec3 worldNormal(vec3 n)
{
    vec3 squaredScale = toX.xyz * toX.xyz + toY.xyz * toY.xyz + toZ.xyz * toZ.xyz;
    return normalize(placed(vec4(n / max(squaredScale, 1e-8), 0)));
}
