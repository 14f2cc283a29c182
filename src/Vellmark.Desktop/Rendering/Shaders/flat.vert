layout(location = 0) in vec3 position;
layout(location = 1) in vec4 vertexColor;
layout(location = 2) in vec4 vertexSpot;

uniform mat4 worldToClip;

out vec4 color;
out vec4 spot;

void main()
{
    gl_Position = worldToClip * vec4(position, 1);
    gl_Position.z = max(gl_Position.z, -0.999); // shapes lifted over everything are not clipped
    color = vertexColor;
    spot = vertexSpot;
}
