// Halves a picture: each smooth sample falls between four texels.
uniform sampler2D picture;
uniform vec4 usedShare;

in vec2 clip;
out vec4 result;

void main()
{
    result = textureLod(picture, (clip * 0.5 + 0.5) * usedShare.xy, 0.0);
}
